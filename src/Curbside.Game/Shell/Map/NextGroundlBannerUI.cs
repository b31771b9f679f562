using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Worlds.Moving;

namespace Curbside.Game.Shell.Map;

/// <summary>A banner over the map about the next world, with a bar of hearts that rises to a value of its own.</summary>
public sealed class NextGroundlBannerUI : Singleton<NextGroundlBannerUI>
{
    const float RisePerFrame = 0.03f;

    Widget banner = null!;
    Bar heartsSlider = null!;

    /// <param name="disable">Keeps the banner hidden whatever the world.</param>
    /// <param name="currentSliderValue">Where the bar rises to, from 0 to 1.</param>
    public NextGroundlBannerUI(bool disable, float currentSliderValue) =>
        (this.disable, this.currentSliderValue) = (disable, currentSliderValue);

    public bool disable { get; }
    public float currentSliderValue { get; }

    protected override bool DestroysCopies => true;

    /// <summary>Where the banner stands on the screen while it is shown.</summary>
    public Rect? ScreenArea => banner.ActiveInTree ? banner.ScreenBounds : null;

    public static bool CheckIfNextLevelExists()
    {
        if (!NextWorld.Exists)
            Log.Warning($"Worlds Config for level {NextWorld.ID} doesn't exist");
        return NextWorld.Exists;
    }

    /// <summary>Hides the banner in the last world, or for good when it is disabled; shows nothing new otherwise.</summary>
    public void CheckIfActivate()
    {
        if (!CheckIfNextLevelExists() || disable)
            banner.Active = false;
    }

    public void UpdateUI() { }

    public void UpdateSlider() => Run(SetSliderValue());

    protected override Node Build() => new Widget(banner = Kit.Card(Theme.Cream,
        Kit.Row(Kit.Icon("heart_icon", 72), heartsSlider = Kit.Bar(Theme.Red).Growing()).Spaced(16))
        .Padded(new Insets(24, 14, 32, 14)));

    IEnumerable<Wait> SetSliderValue()
    {
        while (heartsSlider.Value < currentSliderValue)
        {
            heartsSlider.Value += RisePerFrame;
            yield return Wait.NextFrame;
        }
    }
}
