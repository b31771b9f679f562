/*
 * Fills one window with either dish cards or influencer cards for a truck and carries out the
 * choice. EnterFromBooth picks the list, InitProduct or InitInfluencer turns models into cards,
 * and Show swaps them in and opens the window. A tap comes back through AssignElementOnClick,
 * which stores the choice, tells the booth window and the listeners, closes, and plays the match
 * animation if the new pair shares a hashtag. The single tutorialArrow is moved between the list
 * and a card, so it has to be taken back before the cards are destroyed.
 */
using Curbside.Game.Booths.Products;
using Curbside.Game.Booths.Windows;
using Curbside.Game.Characters.Influencers;
using Curbside.Game.Core.State;
using Curbside.Game.Quests.Catalog;
using Curbside.Game.Shell.Audio;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.Windows;

namespace Curbside.Game.Booths.Cards;

/// <summary>Lists the dishes or the influencers that fit a truck, those still to be found last. A tap puts one to work.</summary>
public sealed class WindowAssignUI : WindowObject<WindowAssignUI>
{
    const float MostListHeight = 1130;

    /// <summary>
    /// Raised after the booth has its new dish or influencer and before this window closes, so
    /// listeners already read the new assignment.
    /// </summary>
    public static readonly Signal OnAssignmentChangedEvent = new();

    readonly Label windowTitle = Kit.Title();
    readonly Stack contentPanel = Kit.Column().Spaced(14).Aligned(Align.Start).Padded(new Insets(0, 4, 16, 4));
    ScrollList list = null!;

    public Widget tutorialArrow { get; } = Kit.HintArrow(100, fromTheSide: true).Pinned(Anchor.Right, -190, 44);
    public IEnumerable<AssignElement> Elements => contentPanel.Children.OfType<AssignElement>();

    /// <summary>The first truck's dish has never been changed, or an early quest waits for another one.</summary>
    static bool NeedsHint => GameData.Main.Statistics.ProductChangeCounter switch
    {
        <= 0 => true,
        <= 4 => GameData.Quests.Exists(quest => quest is { ID: <= 7, ReachedValue: < 10 } && AsksForADish(quest)),
        _ => false,
    };

    public void EnterFromBooth(int boothID, bool isProduct)
    {
        // The player has followed the booth window's arrows by coming here, and the instance may
        // be null when that window does not exist.
        WindowBoothUI.instance?.HideBoothWindowTutorialArrowsExternally();
        if (isProduct)
            InitProduct(boothID);
        else
            InitInfluencer(boothID);

        // Where no card would change anything, there is nothing to point at.
        var onOffer = Elements.FirstOrDefault(element => element.IsOnOffer);
        // The arrow is for truck 1 only. NeedsHint looks at dish changes and dish quests, but the
        // arrow may point at an influencer card too, as isProduct is not asked here.
        tutorialArrow.Active = boothID == 1 && NeedsHint && onOffer is not null;
        // The arrow becomes a child of the card even while it is switched off, which is why Show
        // must fetch it back before each refill.
        onOffer?.Add(tutorialArrow);
    }

    /// <summary>Whether the list for this truck would hold a card that picking changes something with.</summary>
    public static bool OffersAChange(int boothID, bool isProduct)
    {
        var booth = GameData.Booths[boothID];
        // A card counts only if it is owned and not already at work here. A truck whose one owned
        // dish is the assigned one gives false, however many locked dishes the list would show.
        return isProduct
            ? ProductsFor(boothID).Any(product => ProductCatalog.ProductUnlocked(product.ID) && product.ID != booth.AssignedProductID)
            : InfluencersFor().Any(influencer =>
                InfluencerCatalog.InfluencerUnlocked(influencer.ID) && influencer.ID != booth.AssignedInfluencerVID);
    }

    public void InitProduct(int boothID)
    {
        var booth = GameData.Booths[boothID];
        Show(ScriptLocalization.Windows.AssignProductTitle,
            ProductsFor(boothID).Select(product => AssignElement.For(product, booth, element => AssignElementOnClick(element, boothID))));
    }

    /// <summary>
    /// Unlike the dishes, the influencers are not narrowed down by truck; the booth is only handed
    /// on to the cards and the tap handler.
    /// </summary>
    public void InitInfluencer(int boothID)
    {
        var booth = GameData.Booths[boothID];
        Show(ScriptLocalization.Windows.AssignInfluencerTitle,
            InfluencersFor().Select(influencer =>
                AssignElement.For(influencer, booth, element => AssignElementOnClick(element, boothID))));
    }

    /// <summary>
    /// The card itself says which kind it is, so both lists share this handler. The truck's id
    /// comes from the closure made when the card was built.
    /// </summary>
    public void AssignElementOnClick(AssignElement ae, int boothID)
    {
        AudioManager.Live.Play("Assign");
        if (ae.isProduct)
        {
            AssignAndUpgrade.AssignProductToBooth(boothID, ae.ID);
            // NeedsHint reads this counter: at 0 the hint is due, above 0 and up to 4 only while
            // an early dish quest is unfinished, and beyond 4 no longer.
            GameData.Main.Statistics.ProductChangeCounter = Maths.Filled(GameData.Main.Statistics.ProductChangeCounter, 1);
        }
        else
        {
            AssignAndUpgrade.AssignInfluencerToBooth(boothID, ae.ID);
            GameData.Main.Statistics.InfluencerChangeCounter = Maths.Filled(GameData.Main.Statistics.InfluencerChangeCounter, 1);
        }

        WindowBoothUI.instance?.UpdateCollectiblesUI();
        OnAssignmentChangedEvent.Raise();
        Close();
        // Looks at the booth only after the assignment, so the new pair is judged. Either kind of
        // pick can complete a match, since the dish and the influencer are both read from the
        // booth.
        HandleMatchAnimation(GameData.Booths[boothID]);
    }

    protected override WindowFrame Build() => Kit.Window(windowTitle,
        Kit.Note(ScriptLocalization.Windows.AssignProductSub).Holding(tutorialArrow),
        list = Kit.List(contentPanel));

    /// <summary>The dishes of the truck's cuisine, those owned first.</summary>
    static IEnumerable<BoothProductModel> ProductsFor(int boothID)
    {
        var cuisine = ProductCatalog.ProductTypeForBoothID(GameData.CurrentWorldID, boothID);
        // Owned records are completed from the catalog before the filter, which needs their type.
        // The second half holds only ids that are not owned, so no dish is listed twice.
        return GameData.Main.Inventory.BoothProducts.Values.Select(ProductCatalog.ReturnCompleteProduct)
            .Concat(ProductCatalog.ReturnNotUnlockedProducts.Select(entry => entry.Value))
            .Where(product => product.Type == cuisine);
    }

    /// <summary>The influencers, those owned first and the highest of them first.</summary>
    static IEnumerable<InfluencerModel> InfluencersFor() =>
        GameData.Main.Inventory.Influencers.Values.OrderByDescending(card => card.Level)
            .Select(InfluencerCatalog.ReturnCompleteInfluencer)
            .Where(influencer => influencer.Type == InfluencerCatalog.Type.ProductTags)
            .Concat(InfluencerCatalog.ReturnNotUnlockedInfluencers.Select(entry => entry.Value));

    /// <summary>
    /// A quest without a catalog entry for the current world yields null, which equals no type, so
    /// the answer is false.
    /// </summary>
    static bool AsksForADish(QuestModel quest) =>
        QuestCatalog.Catalog.GetValueOrDefault((GameData.CurrentWorldID, quest.ID))?.Type == QuestCatalog.Types.EarnCoinsProductX;

    static void HandleMatchAnimation(BoothModel booth)
    {
        // Nothing plays without an owned influencer or a known dish: a null product makes the
        // comparison with true fail. One shared tag is enough, wherever it stands among the dish's
        // tags.
        if (InfluencerCatalog.Owned(booth.AssignedInfluencerVID) is { } influencer
            && ProductCatalog.ReturnCompleteProduct(booth.AssignedProductID)?.Tags.Contains(influencer.ProductTag) == true)
        {
            // Both sides meet on the same tag, so its name is passed twice and the two chips read
            // alike.
            var tag = ProductCatalog.GetHashtagName(influencer.ProductTag);
            MatchAnimation.instance?.InitAndPlay(tag, tag, influencer.MultipliedFactor);
        }
    }

    /// <summary>
    /// The cards arrive as a lazy query that nothing walks through before Holding, so they are
    /// built after the old ones are gone.
    /// </summary>
    void Show(string title, IEnumerable<AssignElement> elements)
    {
        AudioManager.Live.Play("Select");
        list.Add(tutorialArrow.Hidden()); // It would be destroyed with the entry that it pointed at.
        contentPanel.DestroyChildren();
        contentPanel.Holding(elements);
        // Measured once the new cards are in, at the list's present width. Content 600 high gives
        // a list of 600, while 1500 is cut to 1130 and the rest is reached by scrolling.
        list.Height = MathF.Min(MostListHeight, contentPanel.PreferredHeight(list.Size.X));
        (list.Offset, windowTitle.Text) = (0, title);
        Open();
    }
}
