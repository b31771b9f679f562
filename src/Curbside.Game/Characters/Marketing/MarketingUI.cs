/*
 * Puts the marketing stall in the market, with its worker, tap area and level plate. Build makes
 * the nodes, then Start dresses them and shows the level, which the level-up signal keeps current
 * afterwards. While the stall may still have to open, a timer compares the quest progress with
 * IsAvailable and shows or hides the content. The level and prices come from the MarketingHandler,
 * and a tap opens WindowMarketingUI.
 */
using Curbside.Game.Booths.Customers;
using Curbside.Game.Characters.Looks;
using Curbside.Game.Characters.Rig;
using Curbside.Game.Core.Sprites;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Shell.Effects;
using Curbside.Game.Shell.Stations;
using Curbside.Game.Shell.Tapping;
using Curbside.Game.Shell.World;
using Curbside.Game.Store.Wallet;

namespace Curbside.Game.Characters.Marketing;

/// <summary>The marketing stall, open from the sixth quest on.</summary>
public sealed class MarketingUI : ClickableObject
{
    /// <summary>
    /// Lies above the opening quest, 6, so the timer is also set for a stall that starts just after
    /// opening. From quest 9 on, Start sets none.
    /// </summary>
    const int LastQuestWatched = 8;

    readonly CharacterHandler character = new();
    readonly SpriteNode stall = new();
    readonly LevelPlate levelPlate = new(ArrowState);
    /// <summary>
    /// Null until Build has run, so ManageAvailability must not be called earlier.
    /// </summary>
    Node content = null!;

    public static bool IsAvailable => GameData.Main.MaxQuestID > 5;
    public static Sprite StallSprite =>
        ResourcesHelper.GetSprite(GameConstants.WorldsConfig[GameData.CurrentWorldID].marketing_sprite);

    static MarketingHandler Station => GameObjectConnectLayer.Live.MarketingHandler;

    /// <summary>
    /// Across the road from the second truck, or from the fourth where the piggy bank stands by the second: in the space
    /// that the scenery leaves bare for it.
    /// </summary>
    public static Vector2 PositionIn(WorldConfig config)
    {
        var across = new Vector2(6, -1.1f);
        var place = config.booth_positions[1] + across;
        // With the second truck at (0, 0) the place is (6, -1.1). A piggy bank at (7, -1) is about
        // 1 away, under 3, so the fourth truck's position is used; such a world needs at least
        // four.
        return Vector2.Distance(place, config.piggyBank_position) < 3 ? config.booth_positions[3] + across : place;
    }

    public override void OnClick() => WindowMarketingUI.Live.Open();

    public void ManageAvailability() => content.Active = IsAvailable;

    public void SetSprites()
    {
        character.SetCharacterOutfit(CharactersSpriteCatalog.marketingCharacterOutfit);
        stall.Sprite = StallSprite;
    }

    protected override Node Build() => new("", content = new Node("Content",
        new Node("Stall", Squashing(character.Node.At(0, 0.25f), stall), TapArea(Rect.Between(new(-1.4f, -0.8f), new(1.3f, 3))))
            .Grouped().With(new LayerManagerInitial()),
        levelPlate.Node.At(0, -0.45f)));

    protected override void Enabled() => Listen(MarketingHandler.OnMarketingLevelUpEvent, ShowLevel);

    protected override void Start()
    {
        SetSprites();
        // The signal comes only with a level-up, so the first level has to be shown here.
        ShowLevel();
        if (GameData.Main.MaxQuestID <= LastQuestWatched)
            Every(2, ManageAvailability, firstAfter: 0);
    }

    /// <summary>
    /// Goes from the dearest test to the cheapest, as the first that passes decides. Both prices
    /// are 0 in MarketingHandler, so the tests all ask about the same sum and the arrow is either
    /// high or off.
    /// </summary>
    static UpgradeArrow.State ArrowState() =>
        PurchasingPower.CanBuyWithCoins(Station.Next10Cost * 4) ? UpgradeArrow.State.high
        : PurchasingPower.CanBuyWithCoins(Station.Next10Cost) ? UpgradeArrow.State.mid
        : PurchasingPower.CanBuyWithCoins(Station.NextCost) ? UpgradeArrow.State.low
        : UpgradeArrow.State.off;

    void ShowLevel() => levelPlate.SetLevel(Station.data.Level);
}
