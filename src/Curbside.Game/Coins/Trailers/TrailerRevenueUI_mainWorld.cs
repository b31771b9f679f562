using Curbside.Game.Booths.Trucks;
using Curbside.Game.Shell.Settings;
using Curbside.Game.Shell.Utilities;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Coins.Trailers;

/// <summary>
/// The trailer behind a truck, which grows finer with the truck's level. Without a truck it stays the plainest.
/// </summary>
public sealed class TrailerRevenueUI_mainWorld(BoothHandler? handler = null) : TrailerRevenueUI
{
    const float Deck = 0.46f, SideHeight = 0.22f, ExtraLength = 0.56f, LongShift = -0.35f;

    readonly SpriteNode[] panels = [new(), new(), new()];
    readonly SpriteNode wheels = new(), bottom = new(), shadow = new(Kit.Sprite("trailer_shadow"));
    readonly Node longHeaps = Heaps("trailer_coins_long_", 7);
    readonly Node coinSpawnPoint = new Node().At(0, 0.9f), coinCurveRefPoint = new Node().At(-0.6f, 2.4f);
    Node trailer = null!;
    bool forceReduction;
    int shownLevel;

    /// <summary>The trailer has no tap area: it is the collector who fetches the coins.</summary>
    public override void OnClick() { }

    public void UpdateView()
    {
        if (handler is null)
            return;

        UpdateTrailer(handler.data.Level);
        // The trailer is measured against the truck as it is now, so a level bought or a manager hired does not overfill it.
        var (fill, flip) = (handler.data.CurrentCoins / handler.MaxCoinCapacity, handler.boothUI.facing == Direction_h.left);
        if (longHeaps.Active)
            UpdateCapacityVisualization_long(fill, flip);
        else
            UpdateCapacityVisualization(fill, flip);
        boostAmountAnimation.Flip(flip);
        UpdateCoinDisplay();
    }

    public void UpdateCapacityVisualization_long(double fillAmount, bool flip = false)
    {
        var fill = WindowSettings.instance is { DevFillAllTrailers: true } ? 1 : fillAmount;
        var heaps = fill switch { 0 => 0, < 0.2 => 1, < 0.3 => 2, < 0.4 => 3, < 0.5 => 4, < 0.6 => 5, < 0.8 => 6, _ => 7 };
        ShowHeaps(longHeaps, heaps, flip);
    }

    /// <summary>Some coins have been taken: the amount drops at once.</summary>
    public void ReduceToCurrentHandlerValue() => ResetCoinDisplay();

    /// <summary>All have been taken: the amount drops as they fly off, even if a new serve comes in meanwhile.</summary>
    public void ReduceAtNextRefresh() => forceReduction = true;

    public void ResetCoinDisplay()
    {
        if (handler is not null)
            ShowAtOnce(handler.data.CurrentCoins);
        forceReduction = false;
    }

    /// <summary>A routine for the caller to run.</summary>
    public IEnumerable<Wait> SendCoinToCollector(Node destination, int amount, float delay, float blurr) =>
        CoinToss.Curved(coinSpawnPoint, destination, coinCurveRefPoint, amount, delay, blurr, speed: 2);

    public void SendCoinsToVault() => Run(CoinToss.ToWallet(coinSpawnPoint, amount: 10, delay: 0.02f));

    protected override Node Build()
    {
        trailer = Trailer(shadow, new Node("Sides", panels).Holding(bottom), wheels).Holding(coinSpawnPoint, coinCurveRefPoint);
        coinsAll.Add(longHeaps);
        UpdateTrailer(1);
        return new Node("", trailer);
    }

    protected override void Start()
    {
        if (handler is null)
            return;

        ResetCoinDisplay();
        UpdateView();
        Every(0.5f, UpdateView, firstAfter: 0.05f);
    }

    void UpdateCoinDisplay()
    {
        var coins = handler!.data.CurrentCoins;
        if (forceReduction || coins < 1)
            ResetCoinDisplay();
        else if (coins > targetCoinDisplay)
            CountUpTo(coins);
    }

    void UpdateTrailer(int level)
    {
        if (level == shownLevel)
            return;

        shownLevel = level;
        var isLong = TrailerCatalog.IsLongTrailer(level);
        var (sides, extra) = (Math.Min(TrailerCatalog.CalcMaxMin(level).Minor, panels.Length), isLong ? ExtraLength : 0);

        wheels.Sprite = TrailerCatalog.GetTrailerWheels(level);
        Stretch(bottom, TrailerCatalog.GetTrailerBottom(level));
        Stretch(shadow, shadow.Sprite!);
        foreach (var (row, panel) in panels.Index())
            Stretch(panel, TrailerCatalog.GetTrailerPanel(level)).At(0, Deck + row * SideHeight).Active = row < sides;

        (shortHeaps.Active, longHeaps.Active) = (!isLong, isLong);
        coinsAll.At(0, Deck + sides * SideHeight);
        trailer.At(isLong ? LongShift : 0, 0);

        SpriteNode Stretch(SpriteNode part, Sprite sprite)
        {
            (part.Sprite, part.Width) = (sprite, sprite.Size.X + extra);
            return part;
        }
    }
}
