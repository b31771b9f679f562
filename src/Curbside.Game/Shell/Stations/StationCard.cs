using Curbside.Game.Booths.Products;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Rewards.Cards;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Shell.Stations;

/// <summary>A slot for a card in a station's window: who or what is in it, its level and what it is worth.</summary>
public class StationCard : Widget
{
    static readonly Color EmptyPicture = new(0.208f, 0.208f, 0.208f, 0.208f);

    readonly Image background, stage;
    readonly Label name = Kit.Outlined(size: TextSize.Small).Tall(44);
    readonly Label lockedText = Kit.Note();
    readonly Badge level = Kit.Badge(color: CardColors.Level).Docked(Anchor.TopLeft, -6, 6);
    readonly Badge factor = Kit.Badge(color: Theme.Green).Docked(Anchor.TopRight, 6, 6);
    readonly Widget placeholder;
    readonly Animator shake = new() { OnlyWhenDrawn = true };
    readonly string emptySprite;

    /// <param name="role">What the slot is for, written over it.</param>
    /// <param name="emptySprite">Shown as a shadow while the slot is empty.</param>
    public StationCard(Caption role, string emptySprite, Action onClick)
    {
        this.emptySprite = emptySprite;
        stage = Kit.Panel(Picture.Covering(new Insets(10, 14, 10, 6)), level, factor, Tags.Docked(Anchor.Bottom, y: 4)).Tall(226);
        background = Kit.Card(Theme.Grey, Kit.Column(stage, name).Spaced(4).Aligned(Align.Start))
            .Padded(new Insets(14, 14, 14, 12));
        Button = Kit.Tappable(onClick, background).With(shake).Holding(TutorialArrow);
        shake.While("bounce", new(0.8f, t => Button.LocalPosition = new(0, 12 * Ease.Hump(t)), Loops: true));
        placeholder = Kit.Panel(Kit.Column(Kit.Icon("icon_lock", 96), lockedText)).Tall(300).Hidden();

        Grow = 1;
        Add(Kit.Column(Kit.Note(role).Tall(40), Button, placeholder).Spaced(4).Aligned(Align.Start));
    }

    public Button Button { get; }

    /// <summary>Room for one tag, at the foot of the picture.</summary>
    public TagsPanelUI Tags { get; } = new();

    /// <summary>Points down into the card from its top, between its badges: above it, it would cover what the slot is for.</summary>
    public Widget TutorialArrow { get; } = Kit.HintArrow().Pinned(Anchor.Top, y: -90);

    protected Image Picture { get; } = Kit.Picture();

    /// <summary>The pale patch behind the picture.</summary>
    protected Image Stage => stage;

    public void Show(BoothProductModel? product) =>
        Show(product, product is null ? "?" : ProductCatalog.GetProductName(product.ID), $"{product?.MultipliedPrice:0.#}$");

    /// <param name="isIdle">The influencer's tag is not the product's, so the factor does not count.</param>
    public void Show(InfluencerModel? person, bool isIdle = false)
    {
        Show(person, person?.Name ?? "", isIdle ? "!" : $"{person?.MultipliedFactor:0.#}x");
        factor.Color = isIdle ? Theme.Red : Theme.Green;
    }

    /// <summary>Bounces under the tutorial's arrow.</summary>
    public void AskForATap(bool asks)
    {
        TutorialArrow.Active = asks;
        shake.SetBool("bounce", asks);
    }

    /// <summary>A slot that is not available yet is either a padlock with a text, or not there at all.</summary>
    public void SetAvailable(bool isAvailable, Term? padlockText = null)
    {
        (Active, placeholder.Active) = (isAvailable || padlockText is not null, !isAvailable);
        Button.Active = isAvailable;
        lockedText.Text = padlockText ?? "";
    }

    protected void HideBadges() => level.Active = factor.Active = false;

    void Show(CardModel? card, string title, string worth)
    {
        background.Color = card is null ? Rarity.NotAssignedColor : Rarity.GetColorByRarity(card.Rarity);
        stage.Color = Theme.Pale(background.Color);
        (Picture.Sprite, Picture.Color) = card is null
            ? (Kit.Sprite(emptySprite), EmptyPicture)
            : (Kit.Sprite(card.IconName), Color.White);
        level.Active = factor.Active = card is not null;
        (name.Text, level.Label.Text, factor.Label.Text) = (title, $"{card?.Level}", worth);
    }
}
