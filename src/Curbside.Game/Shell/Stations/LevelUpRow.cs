using Curbside.Game.Core.Balancing;
using Curbside.Game.Core.State;
using Curbside.Game.Shell.Audio;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Store.Wallet;

namespace Curbside.Game.Shell.Stations;

/// <summary>The foot of a station's window: the switch between one level and many, and the button that buys them.</summary>
public sealed class LevelUpRow : Stack
{
    readonly Action onSwitched;
    readonly Caption manyCaption;
    readonly bool clicks;

    /// <param name="many">What the switch says while it is on; "Max" unless given.</param>
    /// <param name="clicks">Whether the switch clicks as it is flipped.</param>
    public LevelUpRow(Action onLevelUp, Action onSwitched, Caption? many = null, bool clicks = true) : base(isRow: true)
    {
        (this.onSwitched, manyCaption, this.clicks) = (onSwitched, many ?? ScriptLocalization.Buttons.Max, clicks);
        (Spacing, Height) = (Theme.Gap, 132);
        Add(Switch = Kit.Button("x1", Toggle, Tone.Blue, "icon_swap").Padded(18, 16).Wide(240).Named("Switch"));
        Add(Button = Kit.PriceButton(Currency.Coins, onLevelUp, ScriptLocalization.Buttons.LevelUp).Growing().Named("LevelUp"));
        Switch.Icon.Sized(52);
        Button.Add(TutorialArrow);
    }

    public CaptionButton Switch { get; }
    public PriceButton Button { get; }
    public Widget TutorialArrow { get; } = Kit.HintArrow(fromTheSide: true);

    /// <summary>Whether the tutorial's arrow is up; while it waits for the coins it bobs no more.</summary>
    public bool ShowsTutorialArrow
    {
        get => TutorialArrow.Active;
        set
        {
            TutorialArrow.Active = value;
            ArrowWaits(!Button.Interactable);
        }
    }

    /// <summary>Whether a tap buys many levels.</summary>
    public bool IsMany { get; private set; }

    /// <summary>
    /// Prices the next tap: one level, or as many as the coins cover up to the next milestone, and never fewer than one.
    /// Answers how many that is, and the level that the tap would really lead to.
    /// </summary>
    public (int Levels, int ReachableLevel) Offer(LevelPrices prices, int level)
    {
        var levels = IsMany ? Math.Max(1, prices.MaxAffordableLevel.levels) : 1;
        SetPrice(prices.NextXCost(levels), levels);
        Switch.Active = GameData.Main.MaxQuestID > 1;
        return (levels, Button.Interactable ? Maths.Filled(level, levels) : level);
    }

    /// <summary>Prices the next tap, and names the levels that it buys where they are more than one.</summary>
    public void SetPrice(double price, int levels = 1)
    {
        Button.SetPrice(price, PurchasingPower.CanBuyWithCoins(price));
        Caption caption = levels > 1
            ? ScriptLocalization.Buttons.LevelUpTimes.With("AMOUNT", levels)
            : ScriptLocalization.Buttons.LevelUp;
        caption.ShowOn(Button.Label);
        ArrowWaits(!Button.Interactable);
    }

    /// <summary>While the coins fall short, the arrow waits beside the red price.</summary>
    void ArrowWaits(bool waits) => Kit.LetWait(TutorialArrow, waits);

    void Toggle()
    {
        if (clicks)
            AudioManager.Live.Play("ToggleSwitch");
        IsMany = !IsMany;
        Switch.Tone = IsMany ? Tone.Purple : Tone.Blue;
        (IsMany ? manyCaption : "x1").ShowOn(Switch.Label);
        onSwitched();
    }
}
