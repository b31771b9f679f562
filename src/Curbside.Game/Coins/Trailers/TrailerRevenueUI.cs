using Curbside.Game.Rewards.Boosts;
using Curbside.Game.Shell.Hud;
using Curbside.Game.Shell.Tapping;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Coins.Trailers;

/// <summary>What all coin trailers share: heaps that grow, a bounce when full, and an amount that counts up.</summary>
public abstract class TrailerRevenueUI : ClickableObject
{
    const int CountSteps = 8;
    const string Full = "full";

    readonly Label amountTMP = Kit.Outlined("0", TextSize.Small);
    readonly Animator bouncingTrailer = new() { OnlyWhenDrawn = true };

    public BoostAmountRiseAnimationPrefab boostAmountAnimation { get; } = new();
    public double currentCoinDisplay { get; private set; }
    public double targetCoinDisplay { get; private set; }
    public bool amountTickerRunning { get; private set; }
    public bool IsBouncing => bouncingTrailer.GetBool(Full);
    public int HeapsShown => coinsAll.Subtree().Count(node => node is SpriteNode { ActiveInTree: true });

    /// <summary>Holds the heaps; a subclass puts it on the top edge of its sides.</summary>
    protected Node coinsAll { get; } = new("Coins");

    protected Node shortHeaps { get; } = Heaps("trailer_coins_", 4);
    protected Node coinsAmountPanel { get; } = new Node("Amount").At(-0.12f, -0.26f);

    /// <summary>How many of four heaps a trailer or a wheelbarrow shows for a fill from 0 to 1.</summary>
    public static int HeapsFor(double fillAmount) =>
        fillAmount switch { <= 0.01 => 0, <= 0.5 => 1, <= 0.75 => 2, < 0.95 => 3, _ => 4 };

    /// <param name="flip">Whether the trailer is mirrored, so that its amount has to be mirrored back.</param>
    public void UpdateCapacityVisualization(double fillAmount, bool flip = false) =>
        ShowHeaps(shortHeaps, HeapsFor(fillAmount), flip);

    public void SetAmount(double amount, bool reset = false, bool showAmount = true)
    {
        if (reset)
            ShowAtOnce(0);
        coinsAmountPanel.Active = showAmount;
        CountUpTo(amount);
    }

    public void NeverBounce() => bouncingTrailer.IsEnabled = false;

    protected static Node Heaps(string spritePrefix, int count) =>
        new("Heaps", Enumerable.Range(1, count).Select(number => new SpriteNode(Kit.Sprite(spritePrefix + number)).Hidden()));

    /// <summary>
    /// The whole trailer, on the ground under its middle: the coins lie behind the sides, and both ride on the wheels.
    /// </summary>
    protected Node Trailer(Node shadow, Node sides, Node? wheels = null)
    {
        var load = new Node("Load", coinsAll.Holding(shortHeaps), sides);
        load.Attach(bouncingTrailer).While(Full, Clip.Loop(0.7f, t => load.LocalPosition = new(0, 0.05f * Ease.Hump(t))));

        // On a plate with a rim, which hides the load of a collector who walks behind it and sets the end of his apart.
        var plate = Kit.Pill(Theme.Dusk, Kit.Row(Kit.Icon("icon_gold", 38), amountTMP).Spaced(4)).Padded(12, 2);
        var amount = Kit.Pill(Theme.Plum, plate).Padded(4);
        return new Node("",
            new Node("Cart", shadow, load, wheels).Grouped(),
            coinsAmountPanel.Holding(amount.InWorld().GivingWayToHud(amount)).Sorted(Layer.Navigation),
            boostAmountAnimation.Node.At(0, 1.5f));
    }

    protected void ShowHeaps(Node heaps, int count, bool flip)
    {
        for (var i = 0; i < heaps.Children.Count; i++)
            heaps.Children[i].Active = i < count;
        bouncingTrailer.SetBool(Full, count == heaps.Children.Count);
        coinsAmountPanel.LocalScale = new(flip ? -1 : 1, 1);
    }

    protected void ShowAtOnce(double amount)
    {
        targetCoinDisplay = amount;
        if (amount != currentCoinDisplay)
            Write(amount);
    }

    protected void CountUpTo(double amount)
    {
        targetCoinDisplay = amount;
        if (!Node.ActiveInTree)
            ShowAtOnce(amount);
        else if (!amountTickerRunning)
            Run(AmountTicker());
    }

    protected override void Disabled()
    {
        amountTickerRunning = false;
        ShowAtOnce(targetCoinDisplay);
    }

    // Each step covers its share of what is left, so the count ends on time even if the target moves.
    IEnumerable<Wait> AmountTicker()
    {
        amountTickerRunning = true;
        for (var left = CountSteps; currentCoinDisplay < targetCoinDisplay; left--)
        {
            Write(left <= 1 ? targetCoinDisplay : currentCoinDisplay + (targetCoinDisplay - currentCoinDisplay) / left);
            yield return Wait.Seconds(0.05f);
        }

        amountTickerRunning = false;
    }

    void Write(double amount) => (currentCoinDisplay, amountTMP.Text) = (amount, NumberFormat.Default(amount).TrimEnd());
}
