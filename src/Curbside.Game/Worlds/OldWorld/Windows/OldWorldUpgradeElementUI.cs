/*
 * Shows one station's level, output and upgrade price, and buys levels on a click. WindowAirship
 * calls UpdateUI with one or ten levels; the row keeps that choice in factor, and LevelUpClick
 * buys with it, so the price shown and the purchase mean the same number of levels.
 */
using Curbside.Game.Booths.Supply;
using Curbside.Game.Core.Tables;
using Curbside.Game.Shell.Audio;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using static Curbside.Game.Worlds.OldWorld.OldWorldFansCatalog;
using static Curbside.Game.Worlds.OldWorld.OldWorldLogicHandler;

namespace Curbside.Game.Worlds.OldWorld.Windows;

/// <summary>One station's row in the airship's window.</summary>
public sealed class OldWorldUpgradeElementUI(FansType type) : Component
{
    readonly Label currentLevel = Kit.Heading(size: TextSize.Small), performanceAmount = Kit.Note();
    readonly Speedometer speedometer = new(width: 150);
    PriceButton upgradeButton = null!;
    LevelUpType factor = LevelUpType.one;

    /// <summary>
    /// The button is created in Build, so the row must have been built before the first call.
    /// </summary>
    public void UpdateUI(LevelUpType levels)
    {
        factor = levels;
        currentLevel.Text = $"lv {LevelOf(type)}";
        upgradeButton.Price.Icon.Sprite = CurrencyCatalog.GetCurrencyForWorld(CurrentOldWorldID);
        upgradeButton.SetPrice(NextCost(type, factor), CanLevelUp(type, factor));
        performanceAmount.Text = type switch
        {
            FansType.marketing => NumberFormat.Product(MarketingOutput),
            FansType.supply => NumberFormat.Product(SupplyOutput),
            FansType.coinCollect => NumberFormat.CoinLong(CoinCollectOutput),
            _ => "",
        };
        // The booths have no output text; their relative output goes to the gauge that Build puts
        // in place of an icon.
        if (type == FansType.booths)
            speedometer.SetSpeedometer(RelativeBoothOutput);
    }

    protected override Node Build()
    {
        // A null icon is the signal for the gauge. A new FansType would fall into the last arm and
        // show a gauge titled as booths, which UpdateUI would never set, so it needs an arm of its
        // own here.
        var (title, icon) = type switch
        {
            FansType.marketing => ("Marketing", "shoppingCart"),
            FansType.supply => ("Supply", "flying_packet"),
            FansType.coinCollect => ("Coin Collector", "icon_coin_collector"),
            _ => ("booths", null),
        };
        return Kit.Panel(Kit.Row(
            new Widget(icon is null ? speedometer.Node : Kit.Icon(icon, 110)).Wide(150),
            Kit.Column(Kit.Heading(title, TextSize.Normal).Aligned(Align.Start), performanceAmount.Aligned(Align.Start))
                .Spaced(0).Growing(),
            currentLevel,
            upgradeButton = Kit.PriceButton(Currency.Coins, LevelUpClick).Sized(270, 116))).Padded(20, 12);
    }

    void LevelUpClick()
    {
        AudioManager.Live.Play("Upgrade");
        // Asked again at the click, since the purse may have changed after the last redraw.
        if (CanLevelUp(type, factor))
            LevelUp(type, factor);
    }
}
