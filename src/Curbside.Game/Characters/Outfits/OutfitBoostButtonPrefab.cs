/*
 * Draws a station's boost button from the state that OutfitBoostHandler reports for the worn
 * outfit. UpdateUI reads outfit and state together and sets icon, colour and timer from them; it
 * runs at the start and when a showroom selection or a boost's change of state is signalled. A tap
 * only asks the handler to start the boost, whose signal then brings the new look back here.
 * Between signals, a one-second tick rewrites just the remaining time.
 */
using Curbside.Game.Characters.Outfits.Showroom;
using Curbside.Game.Shell.Hud;
using Curbside.Game.Shell.Tapping;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using static Curbside.Game.Characters.Outfits.OutfitBoostCatalog;

namespace Curbside.Game.Characters.Outfits;

/// <summary>
/// The button on a station that starts its outfit's active boost, and then counts down. It is hidden without one.
/// </summary>
/// <param name="wornOutfit">Answers the id of the outfit that the station's character wears.</param>
public sealed class OutfitBoostButtonPrefab(Func<string?> wornOutfit) : ClickableObject
{
    const float Side = 92;

    Node container = null!;
    Image buttonBackground = null!, boostIcon = null!, backgroundShine = null!;
    Badge timerPanel = null!;
    string currentOutfitID = "";

    public ActiveBoostStates currentState { get; private set; }

    public void UpdateUI()
    {
        currentOutfitID = wornOutfit() ?? "";
        currentState = OutfitBoostHandler.GetActiveBoostState(currentOutfitID);
        if (ActiveBoostCatalog.TryGetValue(currentOutfitID, out var boost))
            boostIcon.Sprite = GetBoostIcon(boost.BoostType);

        container.Active = currentState != ActiveBoostStates.NotAvailable;
        notActive = currentState != ActiveBoostStates.Available;
        timerPanel.Active = currentState is ActiveBoostStates.Running or ActiveBoostStates.Cooldown;
        backgroundShine.Active = currentState == ActiveBoostStates.Running;
        buttonBackground.Sprite = Kit.Sprite(currentState switch
        {
            ActiveBoostStates.Running => "kit_button_purple",
            ActiveBoostStates.Cooldown => "kit_button_grey",
            _ => "kit_button_green",
        });
        // Comes after the panel is switched on or off, because UpdateTimer writes nothing while it
        // is off; called earlier, a newly started boost would show old text until the next tick.
        UpdateTimer();
    }

    /// <summary>
    /// Uses the outfit and state of the last UpdateUI. No refresh is needed here: when
    /// ActivateBoost starts the boost, it raises OnOutfitBoostStateChanged, to which this button
    /// listens.
    /// </summary>
    public override void OnClick()
    {
        if (currentState == ActiveBoostStates.Available)
            OutfitBoostHandler.ActivateBoost(currentOutfitID);
    }

    protected override Node Build()
    {
        buttonBackground = Kit.Picture().Sized(Side).Padded(new Insets(12, 8, 12, 18)).Holding(boostIcon = Kit.Picture());
        var face = new Widget(
            backgroundShine = Kit.Shine(2.2f * Side),
            buttonBackground,
            timerPanel = Kit.Badge(color: Theme.Dusk).Tall(44).Pinned(Anchor.Bottom, y: -14));
        // Its tap area gives way with it: hidden, it takes no clicks where only the market is seen.
        container = new Node("Container", Squashing(face.InWorld()), TapArea(1, 1)).GivingWayToHud(face, timerPanel).Hidden();
        return new Node("", container).Grouped().Sorted(Layer.Navigation);
    }

    protected override void Enabled()
    {
        Listen(OutfitShowroomPrefab.OnOutfitSelected, UpdateUI);
        Listen(OutfitBoostHandler.OnOutfitBoostStateChanged, UpdateUI);
        // A button that is hidden for want of a boost stays so on enabling, until Start or a
        // signal calls UpdateUI.
        if (container.Active)
            UpdateUI();
    }

    protected override void Start()
    {
        UpdateUI();
        Every(1, UpdateTimer);
    }

    void UpdateTimer()
    {
        if (timerPanel.Active)
            timerPanel.Label.Text =
                NumberFormat.TimeStringFromFloatDots(OutfitBoostHandler.GetTimeByOutfit(currentOutfitID).Left);
    }
}
