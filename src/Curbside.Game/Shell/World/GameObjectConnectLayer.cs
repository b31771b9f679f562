using Curbside.Game.Booths.Customers;
using Curbside.Game.Booths.Supply;
using Curbside.Game.Booths.Trucks;
using Curbside.Game.Characters.Marketing;
using Curbside.Game.Coins.Piggy;
using Curbside.Game.Core.Sprites;
using Curbside.Game.Core.State;
using Curbside.Game.Rewards.Boosts;
using Curbside.Game.Rewards.LuckyWheel;
using Curbside.Game.Shell.Effects;

namespace Curbside.Game.Shell.World;

/// <summary>
/// The world scene's directory: the panels, HUD objects and shared effects that other parts of the game reach for.
/// </summary>
public sealed partial class GameObjectConnectLayer : Singleton<GameObjectConnectLayer>
{
    public GameObjectPositioner gameObjectPositioner { get; } = new();
    public Camera LevelCamera { get; } = new(isMain: true);

    public Node BoothsPanel => gameObjectPositioner.BoothsPanel;

    /// <summary>The parent of everybody who walks about.</summary>
    public Node CharactersPanel { get; } = new("Characters");

    public Node Marketing { get; } = new("Marketing");
    public Node Supply { get; } = new("Supply");
    public Node SupplyPackagePanel { get; } = new("SupplyPackages");

    /// <summary>The parent of flying rewards, which are drawn over the interface unless they choose another layer.</summary>
    public Node PanelBackgroundAnimations { get; } = new Node("Flights").Sorted(Layer.Effects);

    public Node balloonExitTargetPoint { get; } = new("BalloonExit");
    public Node balloonExitTargetRefPoint { get; } = new("BalloonExitCurve");

    /// <summary>A new list of the open booths, in slot order.</summary>
    public List<BoothHandler> UnlockedBoothsHandler =>
        [.. BoothsPanel.Children.Select(booth => booth.Get<BoothHandler>()!).Where(handler => handler.data.Unlocked)];

    public MarketingHandler MarketingHandler { get; } = new();
    public SupplyHandler SupplyHandler { get; } = new();
    public CustomersHandler CustomersHandler { get; } = new();

    /// <summary>Set when the world is put together.</summary>
    public BoostBalloonPrefab? boostBalloon { get; set; }

    /// <inheritdoc cref="boostBalloon"/>
    public PiggyBankPrefab? piggyBank { get; set; }

    /// <inheritdoc cref="boostBalloon"/>
    public LuckyWheelSmallPrefab? luckyWheel { get; set; }

    public ParticlesTargetMovement gemCollectAnimation { get; } = Burst("gem");
    public ParticlesTargetMovement coinCollectAnimation { get; } = Burst("icon_gold", 30);
    public ParticlesTargetMovement starTokenAnimation { get; } = Burst("star_coin");
    public ParticlesTargetMovement cardsAnimation_common_toShop { get; } = Cards("common");
    public ParticlesTargetMovement cardsAnimation_rare_toShop { get; } = Cards("rare");
    public ParticlesTargetMovement cardsAnimation_epic_toShop { get; } = Cards("epic");
    public ParticlesTargetMovement cardsAnimation_legendary_toShop { get; } = Cards("legendary");
    public ParticlesTargetMovement cardsAnimation_common_toCollectibles { get; } = Cards("common");
    public ParticlesTargetMovement cardsAnimation_rare_toCollectibles { get; } = Cards("rare");
    public ParticlesTargetMovement cardsAnimation_epic_toCollectibles { get; } = Cards("epic");
    public ParticlesTargetMovement cardsAnimation_legendary_toCollectibles { get; } = Cards("legendary");
    public ParticlesTargetMovement storeGenericCollectiblesAnimation { get; } = Cards("common");

    public Node? GetBoothObjectByID(int number) => BoothsPanel.Find($"Booth{number}");

    public void SpecifyScenePrefab() => gameObjectPositioner.PositionAndSpecify();

    /// <summary>Binds each booth to its record of the current play.</summary>
    public void InstantiateAndConnect()
    {
        foreach (var (slot, record) in GameData.Booths)
            if (BoothHandler.Find(slot) is { } handler)
                (handler.data, handler.customersHandler) = (record, CustomersHandler);
    }

    static ParticlesTargetMovement Burst(string sprite, int amount = 20) => new(ResourcesHelper.GetSpriteByName(sprite), amount);

    static ParticlesTargetMovement Cards(string rarity) => Burst($"card_icon_{rarity}", 7);
}
