using Curbside.Game.Core.State;

namespace Curbside.Game.Core.Tables;

/// <summary>The game's tuning values. Durations are seconds, or hours where the name ends in H.</summary>
public static partial class GameConstants
{
    // Worlds and progression

    public const int max_configuredWorldID = 30;

    /// <summary>The seasonal island, which is only ever played as a replay.</summary>
    public const int SeasonWorldID = 1100;

    public const int WorldReplayUnlocksAtWorld = 3;
    public const int WorldReplayButtonAtQuestID = 37;
    public const int worldMapShowLockedQuestThreshold = 4;
    public const int worldMapUnlockQuestThreshold = 7;
    public const int coinCollectorQuestUnlockThreshold = 8;

    public static readonly IReadOnlyDictionary<int, int> boothsPerWorld = WorldIDs.ToDictionary(world => world, _ => 7);

    /// <summary>Quests to complete before a world can be entered. The last worlds' successors have an entry too.</summary>
    public static readonly IReadOnlyDictionary<int, double> worldQuestUnlockThreshold =
        WorldIDs.Concat([max_configuredWorldID + 1, SeasonWorldID + 1]).Order().ToDictionary(world => world, world => world switch
        {
            1 => 0.0,
            2 => 12,
            3 => 19,
            _ => 18,
        });

    /// <summary>Gems granted on moving into a world.</summary>
    public static readonly IReadOnlyDictionary<int, int> gemBonusPerWorld = WorldIDs.ToDictionary(id => id, id => id switch
    {
        1 or SeasonWorldID => 0,
        2 => 10,
        3 or 4 or 5 => 12,
        9 => 18,
        10 => 20,
        _ => 15,
    });

    /// <summary>Whether a world can be played: one with trucks and a layout. World 0 is a placeholder and no such world.</summary>
    public static bool IsPlayableWorld(int worldID) => boothsPerWorld.ContainsKey(worldID) && WorldsConfig.ContainsKey(worldID);

    static IEnumerable<int> WorldIDs => Enumerable.Range(1, max_configuredWorldID).Append(SeasonWorldID);

    // Starting amounts

    public const double coinsStartingAmount = 100;
    public const int gemsStartingAmount = 10;
    public const double supplyStartingAmount = 10;

    /// <summary>The coin total from which hearts are shown.</summary>
    public const double heartsStartingReferenceAmount = 100_000;

    // Serving, customers and queues

    public const int maxQueueLength = 5;
    public const float boothServeTimer = 3;
    public const float boothServeTimerMid = 4;
    public const float customerWalkingTime = 1.5f;
    public const float spawn_x_right_activeWorld = 6.5f;
    public const float spawn_x_left_activeWorld = -6.68f;
    public const float spawn_x_right_oldWorld = 68;
    public const float spawn_x_left_oldWorld = 54;
    public const float marketingTimer = 3.95f;

    // Supply

    public const float supplyWalkingTimeToNext = 4;
    public const float supplyWalkingBackTimeEachStation = 2;
    public const float supplyTransferTime = 1.5f;
    public const float supplyIGPurchaseLengthS = 240;

    // Coin collection

    public const float coinCollectWalkingTimeToNext = 2;
    public const float coinCollectWalkingBackTimeEachStation = 2;
    public const float coinCollectTransferTime = 1;
    public const float coinCollectorWalkingtime = 1.8f;
    public const float coinCollectWaitTimerFast = 0.5f;
    public const float coinCollectWaitTimerSlow = 3.5f;
    public const float coinCollectIGPurchaseLengthS = 360;
    public const float automationTickTimeS = 8;
    public const float automationTickTimePlusS = 4;

    // The bank carrier's trip

    public const float coinBalloonWalkingInTime = 1;
    public const float coinBalloonWalkingTimeCollect = 2.5f;
    public const float coinBalloonTransferingTime = 2;

    public const float coinBalloonTotalTime =
        coinBalloonWalkingInTime + 2 * coinBalloonWalkingTimeCollect + 2 * coinBalloonTransferingTime;

    // Time away and automation. The "Plus" values hold with the permanent idle-time boost.

    public const int maxIdleTimeH = 4;
    public const int maxIdleTimePlusH = 12;
    public const int minIdleTimeS = 60;
    public const float maxAutomationTimeH = 4;
    public const float closeWelcomeBackAvailable = 2;

    // Doubled income from ads

    public static float maxDoubleBoostTimeH => InNormalPlay ? 12 : 6;
    public static float boostTimePerAdH => InNormalPlay ? 3 : 0.5f;

    /// <summary>Another ad is offered only while this much more still fits under the cap.</summary>
    public static float boostNextThresholdH => InNormalPlay ? 2 : 0.5f;

    static bool InNormalPlay => GameData.CurrentPlayMode == GameData.PlayMode.Normal;

    // Cards, shop and effects

    /// <summary>A card takes no more points once it holds the sum of these.</summary>
    public static readonly IReadOnlyDictionary<int, int> influencerAmountsPerLevel = new Dictionary<int, int>
    {
        [1] = 20,
        [2] = 50,
        [3] = 100,
        [4] = 150,
        [5] = 200,
        [6] = 300,
        [7] = 500,
        [8] = 1000,
        [9] = 2000,
        [10] = 5000,
    };

    public static readonly IReadOnlyDictionary<int, int> boothProductsAmountsPerLevel = influencerAmountsPerLevel;

    public const int shopCollectibleOffersRefreshHours = 12;
    public const float packageFlyingTime = 1.5f;
    public const float upgradeArrowCheckTimer = 0.3f;

    // Camera

    /// <summary>The camera's lowest and highest y in the market. A world without an entry uses key 0.</summary>
    public static readonly IReadOnlyDictionary<int, IReadOnlyList<float>> panBoundsPerWorld_Y =
        new Dictionary<int, IReadOnlyList<float>> { [0] = [-55, 13], [10] = [-55, 15] };
}
