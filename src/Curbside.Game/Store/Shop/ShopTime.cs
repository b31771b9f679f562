using Curbside.Game.Shell.Text;
using static Curbside.Game.Shell.Text.ScriptLocalization.General;

namespace Curbside.Game.Store.Shop;

/// <summary>How the shop words a stretch of time. It never speaks of days.</summary>
public static class ShopTime
{
    public static string HoursAndMinutes(TimeSpan time) => $"{time.Hours}{HoursS} {time.Minutes}{MinutesS}";

    /// <summary>At least a minute: what is due by the device's clock still waits for the server's.</summary>
    public static string Until(DateTime moment) => (moment - Clock.UtcNow) switch
    {
        { Hours: > 0 } left => HoursAndMinutes(left),
        var left => $"{Math.Max(1, left.Minutes)}{MinutesS}",
    };

    /// <summary>Empty from a day on.</summary>
    public static string BoostLength(int seconds) => TimeSpan.FromSeconds(seconds) switch
    {
        { TotalHours: < 1 } length => $"{length.Minutes}{MinutesS}",
        { TotalDays: < 1 } length => length.TotalHours.ToString("0.#", LanguageManager.CurrentLanguage.Decimals) + HoursS,
        _ => "",
    };
}
