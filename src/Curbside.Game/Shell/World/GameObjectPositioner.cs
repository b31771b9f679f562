/*
 * Fills the world scene with the current world's scenery, booths, stations and extras.
 * PositionAndSpecify does this in one pass: it reads the positions mostly from the world's config
 * and sends each object through InstantiatePrefab. The piggy bank, wheel and balloon are also
 * stored in GameObjectConnectLayer, where other code finds them. The background and level panels
 * are only added to, so a second pass over the same scene would double what they hold.
 */
using Curbside.Game.Booths.Supply;
using Curbside.Game.Booths.Trucks;
using Curbside.Game.Characters.Marketing;
using Curbside.Game.Characters.Outfits;
using Curbside.Game.Coins.Bank;
using Curbside.Game.Coins.Collector;
using Curbside.Game.Coins.Piggy;
using Curbside.Game.Core.Sprites;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Quests.Tutorial;
using Curbside.Game.Rewards.Boosts;
using Curbside.Game.Rewards.LuckyWheel;
using Curbside.Game.Shell.Utilities;
using Curbside.Game.Worlds.Scenery;

namespace Curbside.Game.Shell.World;

/// <summary>Puts what differs from world to world into the freshly loaded world scene.</summary>
public sealed class GameObjectPositioner : Singleton<GameObjectPositioner>
{
    public Node levelBackgroundsPanel { get; } = new("Backgrounds");

    /// <summary>Holds the stations and the world's extras.</summary>
    public Node LevelPanel { get; } = new("Level");

    public Node SupplyPanel { get; } = new("SupplyPanel");

    /// <summary>Holds "Booth1" to "Booth7", and nothing else.</summary>
    public Node BoothsPanel { get; } = new("Booths");

    /// <summary>A new copy of a world's scenery, or null for a world that has none.</summary>
    public Node? GetWorldBackgroundPrefab(int worldID) =>
        GameConstants.WorldsConfig.ContainsKey(worldID) ? WorldScenery.Build(worldID) : null;

    public void PositionAndSpecify()
    {
        var worldID = GameData.CurrentWorldID;
        // The current world must have an entry here, or the pass stops before it has changed
        // anything.
        var config = GameConstants.WorldsConfig[worldID];
        if (GetWorldBackgroundPrefab(worldID) is { } background)
            InstantiatePrefab(background, levelBackgroundsPanel, Vector2.Zero);

        BoothsPanel.DestroyChildren();
        // ToList takes a snapshot first, so that destroying a station cannot disturb the
        // collection being walked.
        foreach (var station in SupplyPanel.Children.Where(child => child.Name.Contains("SupplyStation")).ToList())
            station.Destroy();

        PlaceBooths(config, GameConstants.boothsPerWorld[worldID]);
        InstantiatePrefab(new MarketingUI(), LevelPanel, MarketingUI.PositionIn(config));

        // Two spots serve three objects. The coin stand takes the bank station's spot when supply
        // is turned on, and the supply station's spot when it is not; both stations are added in
        // either case.
        InstantiatePrefab(new BankStationUI(), LevelPanel, config.coinCollect_position_withSupply);
        InstantiatePrefab(new SupplyStationUI(), LevelPanel, config.coinCollect_position_withoutSupply);
        InstantiatePrefab(new CoinCollectUI(), LevelPanel,
            TutorialManager.SupplyTurnedOn ? config.coinCollect_position_withSupply : config.coinCollect_position_withoutSupply);

        // The wheel and the balloon below follow the same order: stored in the layer, placed in
        // the scene, and only then given Init, which therefore works on an object that is already
        // in position.
        var piggyBank = GameObjectConnectLayer.Live.piggyBank = new PiggyBankPrefab();
        InstantiatePrefab(piggyBank, LevelPanel, config.piggyBank_position);
        piggyBank.Init(GameData.Bank.Piggy, OutfitBoostHandler.CanShowPiggyBank);

        var wheel = GameObjectConnectLayer.Live.luckyWheel = new LuckyWheelSmallPrefab();
        InstantiatePrefab(wheel, LevelPanel, config.luckyWheel_position);
        wheel.Init(config.luckyWheelScale);

        var balloon = GameObjectConnectLayer.Live.boostBalloon = new BoostBalloonPrefab();
        InstantiatePrefab(balloon, LevelPanel, BoostBalloonCatalog.GetInitBalloonPosition(worldID));
        balloon.Init();
    }

    /// <summary>Places a new object and only then lets it wake, so that it finds itself named and in position.</summary>
    public static Node InstantiatePrefab(
        Node created, Node parent, Vector2 position, string? objectName = null, SpriteConfig? spriteName = null)
    {
        // Must come before Add, which wakes the object, so that it wakes with the right sprite. An
        // object without a sprite switcher is left as it is.
        if (spriteName is not null)
            created.Get<GenericSpriteSwitcherUI>()?.SetSprite(spriteName);
        // Without a name from the caller, the object keeps the one it was created with.
        parent.Add(created.At(position).Named(objectName ?? created.Name));
        return created;
    }

    protected override Node Build() => new("", levelBackgroundsPanel, LevelPanel, SupplyPanel, BoothsPanel);

    void PlaceBooths(WorldConfig config, int count)
    {
        // Slots count from 1 but positions from 0: slot 3 takes booth_positions[2] and is named
        // "Booth3", the form by which GetBoothObjectByID looks it up. The config must therefore
        // hold at least as many positions as the world has booths.
        for (var slot = 1; slot <= count; slot++)
            InstantiatePrefab(new BoothUI(config, slot), BoothsPanel, config.booth_positions[slot - 1], $"Booth{slot}");
    }
}
