/*
 * Runs the choice of customers from borrowing the cards to confirming. Open takes a pooled card
 * for each available group, places them around the arena's focus point and refreshes the title and
 * button, which later follow the cards' signal. The choice itself is held by BattleHandler and
 * only read here. Close gives the cards back and lifts the shade.
 */
using Curbside.Game.Battles.Arena;
using Curbside.Game.Battles.Rules;
using Curbside.Game.Shell.Hud;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.Viewing;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.Windows;

namespace Curbside.Game.Battles.Selection;

/// <summary>Frames the choice of customers: the task above their cards, and the button that confirms below.</summary>
public sealed class WindowSelectCustomers : WindowObject<WindowSelectCustomers>
{
    const float Column = 2.7f, Row = 1.1f, BelowFocus = 0.75f;

    /// <summary>The cards' places by their number, in columns and rows from the middle.</summary>
    static readonly (float X, float Y)[][] Places =
    [
        [],
        [(0, 0)],
        [(1, 0), (-1, 0)],
        [(0, 0), (1, 0), (-1, 0)],
        [(-1, 1), (-1, -3), (1, 1), (1, -3)],
        [(-1, 1), (0, 1), (1, 1), (0.5f, -3), (-0.5f, -3)],
        [(-1, 1), (0, 1), (1, 1), (-1, -3), (0, -3), (1, -3)],
        [(-1, 2), (0, 2), (1, 2), (-0.5f, -2), (0.5f, -2), (-0.5f, -6), (0.5f, -6)],
        [(-1, 2), (0, 2), (1, 2), (-1, -2), (0, -2), (1, -2), (-0.5f, -6), (0.5f, -6)],
        [(-1, 2), (0, 2), (1, 2), (-1, -2), (0, -2), (1, -2), (-1, -6), (0, -6), (1, -6)],
    ];

    readonly List<CustomerSelectPrefab> shown = [];
    readonly Label titleText = Kit.Heading(size: TextSize.Normal);

    public IReadOnlyList<CustomerSelectPrefab> customers => shown;

    /// <summary>
    /// Set in Build. Open writes to it before it calls base.Open, so the window must have been
    /// built by then.
    /// </summary>
    public CaptionButton confirmButton { get; private set; } = null!;

    static BattleCustomerSelectPool Pool => BattleCustomerSelectPool.Live;

    /// <summary>
    /// Index n of Places holds the layout for n cards. For two, the places (1, 0) and (-1, 0)
    /// become 2.7 to either side of the focus point and 0.75 below it. An amount outside 0 to 9
    /// gives an empty list.
    /// </summary>
    public static List<Vector2> CustomersPositions(int amount) =>
    [
        .. (Places.ElementAtOrDefault(amount) ?? [])
            .Select(place => BattleUI.ViewFocusPoint + new Vector2(place.X * Column, place.Y * Row - BelowFocus)),
    ];

    public override void Open()
    {
        LoadCustomers();
        UpdateConfirmSelectionButton();
        Pool.Shade.Active = true;
        base.Open();
        closeButton!.AddListener(BattleUI.Live.BattleCloseButtonClick);
    }

    public override void Close()
    {
        ReturnCards();
        Pool.Shade.Active = false;
        base.Close();
    }

    public void LoadCustomers()
    {
        // Cards from an earlier load go back first, so loading again neither doubles them nor
        // loses them to the pool.
        ReturnCards();
        var offered = BattleHandler.AllAvailableCustomers;
        // Zip stops at the shorter list, so an amount without a layout shows no cards at all.
        foreach (var (group, position) in offered.Zip(CustomersPositions(offered.Count)))
        {
            shown.Add(Pool.GetCustomerSelectObject(position));
            shown[^1].Init(group);
        }
    }

    public void UpdateConfirmSelectionButton()
    {
        var (chosen, needed) = BattleHandler.AmountCustomersSelected;
        var title = needed == 1 ? ScriptLocalization.Battle.SelectTitleOne : ScriptLocalization.Battle.SelectTitle;
        titleText.Text = title.With("AMOUNT", needed);
        confirmButton.Interactable = BattleHandler.AllCustomersSelected;
        // The label follows the lock set just above: with one of three groups chosen, the button
        // is locked and its text is given "1/3".
        confirmButton.Label.Text = confirmButton.Interactable
            ? ScriptLocalization.Buttons.Confirm
            : ScriptLocalization.Battle.Selected.With("AMOUNT", $"{chosen}/{needed}");
    }

    /// <summary>
    /// Checks nothing itself; it relies on the button being locked until AllCustomersSelected
    /// holds.
    /// </summary>
    public void OnConfirmSelection()
    {
        BattleHandler.ConfirmCustomerSelected();
        Close();
    }

    protected override WindowFrame Build()
    {
        var close = Kit.CloseButton().Pinned(Anchor.TopRight, -30, -20);
        confirmButton = Kit.Button(ScriptLocalization.Buttons.Confirm, OnConfirmSelection).Sized(620, 126);
        return Kit.FullScreen(close,
            Kit.Card(Theme.Cream, titleText, close)
                .Padded(new Insets(24, 20, 70, 24)).Wide(1000).Docked(Anchor.Top, y: -TitleBarUI.Height - 34).PoppingIn(),
            Kit.Fill(Theme.Plum, confirmButton).Tall(FooterUI.Height + 36)
                .Spanning(Anchor.BottomLeft, Anchor.BottomRight).Blocking());
    }

    protected override void Enabled()
    {
        Listen(CustomerSelectPrefab.OnSelectCustomer, UpdateConfirmSelectionButton);
        Listen(ViewHandler.OnViewModeChanged, FollowView);
    }

    /// <summary>The welcome after a pause takes the camera back to the market, and away from the cards.</summary>
    void FollowView()
    {
        // The signal comes with changes to other modes too, and may come while the window is
        // closed. Without this test, those would also run CleanUp on the battle.
        if (!isOpen || ViewHandler.Live.currentMode != ViewHandler.Mode.MainWorld)
            return;

        Close();
        BattleHandler.CleanUp();
    }

    void ReturnCards()
    {
        shown.ForEach(Pool.ReturnCustomerSelectObject);
        // Emptying the list makes a second call harmless. A card returned twice would be in the
        // pool twice and could be handed out for two groups at once.
        shown.Clear();
    }
}
