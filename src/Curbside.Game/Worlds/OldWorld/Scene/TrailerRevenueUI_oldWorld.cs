/*
 * Draws the trailer beside an old world's truck, with heaps that follow the shared coin fill.
 * Start puts the world's currency on the heaps, hides the amount and polls UpdateView every half
 * second, which rereads the fill and the collectors' level, so a level-up shows at the next poll.
 */
using Curbside.Game.Booths.Trucks;
using Curbside.Game.Coins.Trailers;
using Curbside.Game.Core.Tables;
using Curbside.Game.Shell.Windows;
using static Curbside.Game.Worlds.OldWorld.OldWorldLogicHandler;

namespace Curbside.Game.Worlds.OldWorld.Scene;

/// <summary>An old world's trailer: heaps, but no amount.</summary>
public sealed class TrailerRevenueUI_oldWorld : TrailerRevenueUI
{
    const float RimHeight = 0.68f;

    static readonly float[] HeapLiftByMinorStage = [0, 0.24f, 0.45f];

    readonly SpriteNode trailer = new();

    public override void OnClick() => WindowInformations.Live.OpenFromCatalog("oldWorldItem");

    protected override Node Build() =>
        Trailer(new Node(), trailer).Holding(TapArea(Rect.Between(new(-0.7f, 0), new(0.7f, 1.2f))));

    protected override void Start()
    {
        var coin = CurrencyCatalog.GetCurrencyForWorld(CurrentOldWorldID);
        CoinHeaps.UseCurrency(shortHeaps.Children.Cast<SpriteNode>(), coin, foot: new(0, 0.1f));
        coinsAmountPanel.Active = false;
        UpdateView();
        Every(0.5f, UpdateView);
    }

    void UpdateView()
    {
        var level = CurrentOldWorldModel.CoinCollectLevel;
        UpdateCapacityVisualization(CurrentCoinsRelativeFill);
        trailer.Sprite = BoothCatalog.GetCoinTrailerSprite(level);
        // Minor levels count from 1: the second reads index 1 and lifts the heaps to 0.68 + 0.24 =
        // 0.92. The table has three entries, so a level split into more minor levels would need
        // more of them.
        coinsAll.LocalPosition = new(0, RimHeight + HeapLiftByMinorStage[Catalog.LevelSplit.CurrentMinorLevel(level) - 1]);
    }
}
