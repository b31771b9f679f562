/*
 * Turns the lab's slots, levels and timers into the texts, bar shares and sprites that its windows
 * and map stations show. It only reads: the rules and records stay with the rest of LabHandler,
 * and the time texts come from Timers under the slot's key. For a kind of truck,
 * NameIconForUpgrade goes through TruckNameAndIcon, which uses BoothSelling to look for a booth
 * with that product. An empty slot, an unknown kind or a missing boost sprite gets Cloud.
 */
using Curbside.Game.Booths.Products;
using Curbside.Game.Booths.Trucks;
using Curbside.Game.Coins.Bank;
using Curbside.Game.Coins.Collector;
using Curbside.Game.Core.Sprites;
using Curbside.Game.Core.State;
using Curbside.Game.Rewards.Timers;
using Curbside.Game.Shell.Text;

namespace Curbside.Game.Rewards.Lab;

// The texts and pictures of the lab's views.
public static partial class LabHandler
{
    public static string LabRemainingTimeDisplayString =>
        Timers.GetTimeRemainingForDisplay(TimedElementsCatalog.TimedElementsKeys.UnlockLab);

    static Sprite Cloud => ResourcesHelper.GetSpriteByName("cloud_single_1", ResourcesHelper.Size.large);

    /// <summary>
    /// Shows one unit only and drops the rest. A truck's level 3 in slot 1 takes 7200 seconds and
    /// gives 2 hours; a station's level 4 in slot 2 takes 8 * 2 * 2 = 32 hours and gives 1 day.
    /// </summary>
    public static string GetFormattedUpgradeTime(int targetLevel, UpgradeTypes type, int slot) =>
        targetLevel > MaxUpgradeLevel ? "-" : TimeSpan.FromSeconds(UpgradeTimeSeconds(targetLevel, type, slot)) switch
        {
            { TotalHours: < 1 } time => $"{time.Minutes}{ScriptLocalization.General.MinutesS}",
            { TotalDays: < 1 } time => $"{time.Hours}{ScriptLocalization.General.HoursS}",
            var time => $"{time.Days}d",
        };

    /// <summary>The share of the upgrade's time that is still to go.</summary>
    public static float GetProgressBarFill(int slot) => InSlot(slot) is { } type and not UpgradeTypes.Empty
        ? Timers.GetTimeProgress(KeyOf(slot), UpgradeTimeSeconds(UpgradeTypeAtLevel(type, slot) + 1, type, slot))
        : 0;

    public static string GetRemainingTimeForDisplay(int slot) =>
        slot is 1 or 2 ? Timers.GetTimeRemainingForDisplay(KeyOf(slot)) : "";

    /// <summary>A kind's name, and its station as it looks in the current world.</summary>
    public static (string Name, Sprite Icon) NameIconForUpgrade(UpgradeTypes type) => type switch
    {
        UpgradeTypes.Empty => (ScriptLocalization.Windows.LabEmpty, Cloud),
        UpgradeTypes.CoinCollect =>
            (ScriptLocalization.Windows.StationTitleCM, CoinCollectCatalog.GetStationSprite(GameData.CoinCollect.Level)),
        UpgradeTypes.BankStation =>
            (ScriptLocalization.Windows.StationTitleBank, BankCatalog.GetBankStationSprite(GameData.Bank.Level)),
        _ when Enum.IsDefined(type) => TruckNameAndIcon(type),
        _ => ("", Cloud),
    };

    public static string TruckIDInCurrentWorldText(UpgradeTypes type) => BoothSelling(type) is { } booth ? $"#{booth.ID}" : "";

    public static Sprite GetUpgradeSpriteForDisplay(UpgradeTypes type, int slot) =>
        GetUpgradeSpriteForDisplay(UpgradeTypeAtLevel(type, slot), slot);

    public static Sprite GetUpgradeSpriteForDisplay(int level, int slot) => slot switch
    {
        1 => BoothCatalog.GetProductivityBoostSprite(level),
        2 => BoothCatalog.GetSpeedBoostSprite(level),
        _ => null,
    } ?? Cloud;

    static (string, Sprite) TruckNameAndIcon(UpgradeTypes type)
    {
        // Relies on a truck kind having the same number as its product type.
        var cuisine = (ProductCatalog.ProductType)type;
        var booth = BoothSelling(type);
        // A booth that sells the kind gives its ID, by which the current world names the product;
        // without one, the kind's own name serves.
        var named = booth is null ? cuisine : ProductCatalog.ProductTypeForBoothID(GameData.CurrentWorldID, booth.ID);
        return (
            ScriptLocalization.Windows.StationTruckName.With("NAME", ProductCatalog.GetProductTypeName(named)),
            BoothCatalog.GetBoothSprite(cuisine, Math.Max(booth?.Level ?? 1, 1)));
    }

    /// <summary>
    /// The first match wins, and null means that no booth sells the kind. A booth with no complete
    /// product compares as null and never matches.
    /// </summary>
    static BoothModel? BoothSelling(UpgradeTypes type) => GameData.Booths.Values.FirstOrDefault(
        booth => ProductCatalog.ReturnCompleteProduct(booth.AssignedProductID)?.Type == (ProductCatalog.ProductType)type);
}
