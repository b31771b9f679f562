using Curbside.Game.Battles.Rules;
using Curbside.Game.Booths.Products;
using Curbside.Game.Core.Tables;
using Curbside.Game.Rewards.Cards;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Battles.Cards;

/// <summary>
/// A slot of a battle, or an entry of the list that fills one. It shows one of three faces: empty, covered, or its content.
/// </summary>
public abstract class BattleCard(float width, float height) : Component
{
    /// <summary>
    /// Six small cards fill a hand across the screen; they are taller than the large ones, which stand three to a hand, as
    /// they write the product's name and every tag one above the other.
    /// </summary>
    public const float Height = 280, LargeWidth = 346, SmallWidth = 174, SmallHeight = 320;

    /// <summary>Between a card's edge and what its faces hold: a small card keeps less, for its words.</summary>
    const float Inset = 10, SmallInset = 8;

    readonly TagsPanelUI wish = Tags(width);
    readonly Animator turning = new() { OnlyWhenDrawn = true };
    Image contentPanel = null!;
    Widget assignPanel = null!, unknownPanel = null!, inUseOverlayPanel = null!;

    public Button mainOnClick => (Button)Node;

    public bool IsCovered => unknownPanel.Active;

    protected bool IsSmall => width <= SmallWidth;

    /// <summary>The width that the content face holds.</summary>
    protected float ContentWidth => width - 2 * (IsSmall ? SmallInset : Inset);

    protected TagsPanelUI tagPanel { get; } = Tags(width);

    /// <summary>What an empty slot asks for.</summary>
    protected abstract Term EmptyCaption { get; }

    public void DeactivateUnknownPanel()
    {
        if (IsCovered)
            turning.SetTrigger("turn");
        ShowFace(contentPanel);
    }

    protected abstract Widget Content();

    protected sealed override Node Build()
    {
        var faces = new Widget(
            contentPanel = Kit.Card(Theme.Grey, Content())
                .Padded(IsSmall ? new Insets(SmallInset, 6, SmallInset, 10) : new Insets(Inset, Inset, Inset, 16)).Covering(),
            assignPanel = Kit.Card(Theme.Cream, Kit.Column(
                Kit.Disc(Theme.Green, Kit.Icon("icon_plus", 64)).Sized(104).Pulsing(),
                Kit.Heading(EmptyCaption, TextSize.Tiny),
                wish).Spaced(12)).Padded(8).Covering(),
            unknownPanel = Kit.Card(Theme.Red, Kit.Panel(Theme.Dusk,
                Kit.Column(Kit.Icon("battle_icon", 120), Kit.Title("?")).Spaced(0)).Padded(0)).Covering(),
            inUseOverlayPanel = Kit.Panel(Theme.Plum.WithAlpha(0.35f),
                Kit.Badge(ScriptLocalization.Buttons.InUse, Theme.Blue).Pinned(Anchor.Bottom, y: -4))
                .Covering().Hidden());
        faces.Attach(turning).OnTrigger("turn", new(0.4f, t => faces.LocalScale = new(Ease.OutBack(t), 1)));
        return Kit.Tappable(null, faces).Sized(width, height);
    }

    protected override void Enabled() => Listen(BattleHandler.OnBattleStartedEvent, DeactivateUnknownPanel);

    protected void ShowEmpty(params IEnumerable<ProductCatalog.ProductTags> wanted)
    {
        wish.TagInstantiationHelper(wanted);
        ShowFace(assignPanel);
    }

    protected void ShowContent(Rarity.Enum rarity, bool inUse = false)
    {
        (contentPanel.Color, inUseOverlayPanel.Active) = (Rarity.GetColorByRarity(rarity), inUse);
        ShowFace(contentPanel);
    }

    /// <summary>Lays a rival's card face down until the battle starts.</summary>
    protected void Cover()
    {
        ShowFace(unknownPanel);
        mainOnClick.Interactable = false;
    }

    /// <summary>On the screen a tap opens the list; in the list it picks the card.</summary>
    protected static void CardClick(Action<WindowBattleAssign> openList, Action pick)
    {
        var list = WindowBattleAssign.Live;
        if (!list.isOpen)
        {
            openList(list);
            return;
        }

        pick();
        list.Close();
    }

    /// <summary>The longest tags are wider than a small card, so there they are written smaller and may break.</summary>
    static TagsPanelUI Tags(float cardWidth) =>
        cardWidth > SmallWidth ? new() : new() { Narrowest = cardWidth - 2 * SmallInset, LineGap = 2 };

    void ShowFace(Widget face) => (contentPanel.Active, assignPanel.Active, unknownPanel.Active) =
        (face == contentPanel, face == assignPanel, face == unknownPanel);
}
