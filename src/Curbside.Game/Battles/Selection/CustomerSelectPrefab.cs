/*
 * Shows one customer group and turns taps into choosing it or giving it up. Init fills the card
 * and puts it in select; each tap then flips it between select and selected, tells BattleHandler,
 * and raises OnSelectCustomer. Reset takes it back to empty, where taps do nothing, before the
 * pool keeps it for another group.
 */
using Curbside.Game.Battles.Rules;
using Curbside.Game.Characters.Rig;
using Curbside.Game.Core.Startup;
using Curbside.Game.Shell.Stations;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Battles.Selection;

/// <summary>The card of a customer group on offer. It stands in the arena, and takes taps while its window is open.</summary>
public sealed class CustomerSelectPrefab : Component
{
    /// <summary>
    /// Shared by all cards and sent without an id, so a listener has to read the new choice from
    /// BattleHandler.
    /// </summary>
    public static readonly Signal OnSelectCustomer = new();

    readonly CharacterHandler character = new();
    readonly Label info_text = Kit.Heading(size: TextSize.Tiny), button_text = Kit.Outlined(size: TextSize.Normal);
    readonly Node particles = Sparkle.Glow(width: 2, height: 2);

    public enum State
    {
        empty = 0,
        select = 1,
        selected = 2,
    }

    public State currentState { get; private set; }

    /// <summary>The <see cref="BattleCustomerModel.IDtemp"/> of the group.</summary>
    public int id { get; private set; }

    /// <summary>
    /// Null until Build has run. Init changes its tone through SetState, so the card must be built
    /// before it is filled.
    /// </summary>
    public KitButton Button { get; private set; } = null!;

    public void Init(BattleCustomerModel customerModel)
    {
        var amount = customerModel.amountHidden ? "?" : NumberFormat.Default(customerModel.amount);
        id = customerModel.IDtemp;
        info_text.Text = ScriptLocalization.Battle.GroupInfo.With("NAME", customerModel.TagName, "AMOUNT", amount);
        character.SetCharacterOutfit(customerModel.outfit);
        SetState(State.select);
    }

    public void SetState(State nextState)
    {
        // A new card is already empty, the enum's zero value, so the Reset on its way into the
        // pool ends here and touches nothing.
        if (nextState == currentState)
            return;

        currentState = nextState;
        (Button.Tone, button_text.Text) = nextState switch
        {
            State.select => (Tone.Green, ScriptLocalization.Battle.Select),
            State.selected => (Tone.Red, ScriptLocalization.Battle.Deselect),
            _ => (Tone.Grey, "not configured"),
        };
        particles.Active = nextState == State.selected;
        // An empty card keeps its last emotion, as it is about to be hidden and Init sets the next
        // one.
        if (nextState != State.empty)
            character.SetEmotion(nextState == State.selected ? EmotionUtils.Emotion.happy_atUser : EmotionUtils.Emotion.happy);
    }

    public void Reset() => SetState(State.empty);

    public void SelectButtonClick()
    {
        switch (currentState)
        {
            case State.select:
                SetState(State.selected);
                BattleHandler.SelectCustomer(id);
                break;
            case State.selected:
                SetState(State.select);
                BattleHandler.DeselectCustomer(id);
                break;
            default:
                return;
        }

        // Comes after the handler has been told, because the window recounts the chosen groups as
        // soon as it hears this. An empty card has returned before and raises nothing.
        OnSelectCustomer.Raise();
    }

    protected override Node Build()
    {
        var card = Kit.Card(Theme.Cream, Kit.Column(
            Kit.Panel(Theme.Sky,
                new Node("", particles.At(0, 0.7f), character).InWidget(1.25f, Anchor.Bottom).Covering(new Insets(0, 0, 0, 12)))
                .Growing(),
            info_text.Tall(76),
            Button = Kit.Button(Tone.Grey, SelectButtonClick, button_text).AtLeast(0).Padded(12, 10).Tall(92)).Spaced(4));
        card.Padded(12).Sized(258, 416);
        return Kit.Tappable(SelectButtonClick, card).InWorld().Also(root => root.Children[0].At(0, 1.5f))
            .Sorted(Layer.Navigation, 1).Grouped();
    }
}
