/*
 * Shows a row for each of the four stations, a switch between one and ten levels, and a panel that
 * sells the next fan. Open fills everything before base.Open shows the window. While it is open,
 * Update keeps the rows current, but the fan panel keeps the state of the moment of opening. Rows
 * buy levels by themselves; the fan button goes straight to BuyNextFan in the logic handler.
 */
using Curbside.Game.Core.Tables;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.Windows;
using static Curbside.Game.Worlds.OldWorld.OldWorldFansCatalog;
using static Curbside.Game.Worlds.OldWorld.OldWorldLogicHandler;

namespace Curbside.Game.Worlds.OldWorld.Windows;

/// <summary>Levels and fans for the four stations of an old world.</summary>
public sealed class WindowAirship : WindowObject<WindowAirship>
{
    readonly Label title = Kit.Heading(size: TextSize.Normal), description = Kit.Note();
    /// <summary>
    /// The callback goes through Live because a field initializer cannot refer to its own instance,
    /// not even inside a lambda.
    /// </summary>
    readonly Switch factorToggle = Kit.Switch(_ => Live.UpdateRows());
    readonly PriceButton buyFanButton = Kit.PriceButton(Currency.Coins, BuyNextFan);

    readonly OldWorldUpgradeElementUI[] upgradeElements =
        [new(FansType.marketing), new(FansType.supply), new(FansType.booths), new(FansType.coinCollect)];

    public override void Open()
    {
        UpdateFanPanel();
        UpdateRows();
        base.Open();
    }

    protected override WindowFrame Build() => Kit.Window(ScriptLocalization.Windows.OldWorldAirship, [
        .. upgradeElements.Select(row => row.Node),
        Kit.Row(Kit.Heading("x1"), factorToggle, Kit.Heading("x10")),
        Kit.Panel(Kit.Row(
            Kit.Icon("icon_people", 110),
            Kit.Column(title.Aligned(Align.Start), description.Aligned(Align.Start)).Spaced(0).Growing(),
            buyFanButton.Sized(270, 116))),
    ]).WithHeader(Theme.Blue);

    protected override void Update()
    {
        // Prices and affordability change as coins come in, so the rows are redrawn while visible.
        // A closed window can skip this, as Open refreshes them first.
        if (isOpen)
            UpdateRows();
    }

    void UpdateRows()
    {
        foreach (var row in upgradeElements)
            row.UpdateUI(factorToggle.IsOn ? LevelUpType.ten : LevelUpType.one);
    }

    /// <summary>
    /// The fan of the moment of opening. Its button is grey while the fan cannot be paid, as the purchase would do nothing.
    /// </summary>
    void UpdateFanPanel()
    {
        (title.Text, var boosted) = NextFanType switch
        {
            FansType.booths => ("Booth Fan", "booths"),
            FansType.marketing => ("Marketing Fan", "marketing"),
            FansType.supply => ("Supply Fan", "supply"),
            _ => ("Coin Collector Fan", "coin collectors"),
        };
        // The boost is a fraction, so 0.05 would read as 5%. G7 keeps seven significant digits,
        // which hides floating-point noise at the end.
        description.Text = $"Each fan boosts your {boosted} by {boostPerFan * 100:G7}%";
        buyFanButton.Price.Icon.Sprite = CurrencyCatalog.GetCurrencyForWorld(CurrentOldWorldID);
        buyFanButton.SetPrice(CostNextFan, CanBuyNextFan);
    }
}
