/*
 * Lists the pictures of boosts, their balloon, the side icons, the daily calendar and the
 * beginners' present. InWorld, Flight and InReplay build the shots, each with a Start that
 * launches the game and an action that arranges the view. The actions change the running game
 * through its Live handlers, GameData and Preferences, so state is put in place before the window
 * or icon that shows it is opened or updated.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Quests.Tutorial;
using Curbside.Game.Rewards.Boosts;
using Curbside.Game.Rewards.Daily;
using Curbside.Game.Rewards.Present;
using Curbside.Game.Rewards.Timers;
using Curbside.Game.Store.Ads;
using Curbside.Game.Store.Catalog;
using Curbside.Game.Store.Shop;
using Curbside.Game.Worlds.Replay;
using static Curbside.Game.Rewards.Boosts.BoostBalloonPrefab;
using static Curbside.Game.Rewards.Timers.TimedElementsCatalog.TimedElementsKeys;

namespace Curbside.Playtest.Touring;

static class BoostShots
{
    /// <summary>
    /// The replays add one shot per world, since DistinctBy keeps just the first replay with each
    /// WorldID.
    /// </summary>
    public static IEnumerable<Shot> All =>
    [
        InWorld(1, "BoostBalloonPrefab-idle", game => game.Wait(2)),
        InWorld(7, "BoostBalloonPrefab-boat", game => game.Wait(2)),
        Flight(5, BalloonState.rising),
        Flight(10, BalloonState.flying_away),
        Flight(1, BalloonState.flying_idle),
        Flight(6, BalloonState.flying_back),
        Flight(2, BalloonState.plop),
        InWorld(1, "BoostNotificationUI-new", game => BoostNotificationUI.Live.UpdateUI()),
        InWorld(2, "BoostNotificationUI-full", game =>
        {
            foreach (var key in new[] { BeginnerRetentionPresent, WelcomeOfferSmall, SummerOfferL })
                TimedElementsHandler.Live.CreateTimedElement(key);
            // Just one of the three is finished, so the icons show an ended timer beside running
            // ones. It has to be created before it can be finished.
            TimedElementsHandler.Live.FinishTimedElement(BeginnerRetentionPresent);
            Preferences.SetBool(WindowDoubleAd.VisitedKey, true);
            BoostHandler.Live.ProcessDoubleBoostAd();
            game.Wait(1.5);
        }),
        .. WorldReplayCatalog.eventElementCatalog.Values.DistinctBy(replay => replay.WorldID).Select(InReplay),
        InWorld(1, "BoostNotificationUI-vip", _ => BoostHandler.Live.PurchaseVIP()),
        InWorld(1, "BoostNotificationUI-present", game =>
        {
            // RemoveAt throws on an empty list, so the world must start with an active quest.
            GameData.Main.ActiveQuests.RemoveAt(0); // A ninth quest done in the first world.
            TimedElementsHandler.Live.CreateTimedElement(BeginnerRetentionPresent);
            foreach (var visited in new[] { WindowBoostAccess.VisitedKey, WindowDoubleAd.VisitedKey, "VisitedWorldMap" })
                Preferences.SetBool(visited, true); // Nothing else to point at.
            TutorialManager.DeactivateGreenArrow();
            // The icons are updated last, once the quest, the present and the visited flags are
            // all in place.
            BoostNotificationUI.Live.UpdateUI();
            game.Wait(1.5);
        }),
        InWorld(2, "WindowBoostAccess-first", _ => OpenBoosts()),
        InWorld(2, "WindowBoostAccess-confirm", _ =>
        {
            // The confirmation is opened second, so that it lies over the boosts window.
            OpenBoosts();
            WindowConfirmGemPurchase.Live.Init(PurchaseCatalog.IG_keys.Boost_5_100);
        }),
        InWorld(2, "BoostInventoryPrefabUI", game =>
        {
            Array.ForEach([5, 30, 240, 240], BoostHandler.Live.AddTempBoostToInventory);
            GameData.Main.Inventory.Boosts.AddRange(BoostCatalog.DoubleAdBoost, BoostCatalog.DoublePermanent);
            // StartBoost returns the running boost, whose remaining time is then set by hand to
            // look partly used.
            game.StartBoost(30).TimeToUseS = 1100;
            // The toggle has to come first: the next line takes the first running boost entry of
            // the shop, and First throws if there is none.
            game.Tap(game.OpenShop().boostsToggle);
            game.Tap(game.Running<BoostInventoryPrefabUI>().First());
        }),
        InWorld(2, "DailyRewardElementPrefab-shop", game =>
        {
            DailyRewardHandler.Claim();
            // The calendar is closed so that the shop, and not the reward window, is in the
            // picture.
            WindowDailyReward.Live.Close();
            game.OpenShop();
        }),
        InWorld(2, "WindowBoostAccess-running", game =>
        {
            // One boost goes to the inventory and another is started, so the window has both a
            // stocked and a running one to show.
            BoostHandler.Live.AddTempBoostToInventory(240);
            game.StartBoost(30);
            OpenBoosts();
        }),
        InWorld(2, "WindowDailyReward-claimable", _ => OpenCalendar(claimed: 6)),
        InWorld(2, "WindowDailyReward-claimed", _ =>
        {
            // Claiming after the window has opened shows how it changes in place, rather than how
            // it opens on a day already claimed.
            OpenCalendar(claimed: 131);
            DailyRewardHandler.Claim();
        }),
        InWorld(1, "WindowBeginnerRetentionPresent-choice", _ => OpenPresent(isReady: false)),
        InWorld(1, "WindowBeginnerRetentionPresent-ready", _ => OpenPresent(isReady: true)),
    ];

    /// <summary>
    /// Every shot built here starts with the boosts open in the given world; the action then only
    /// has to arrange what differs.
    /// </summary>
    static Shot InWorld(int world, string name, Action<TestGame> arrange) =>
        new(name, arrange) { Start = game => game.LaunchWithBoostsOpen(world) };

    static Shot Flight(int world, BalloonState state) => InWorld(world, $"BoostBalloonPrefab-{state}", game =>
    {
        var boost = game.StartBoost(30);
        // The comparison goes by the order in which BalloonState declares its members. States
        // after flying_idle get a boost cut to 8, so that its end comes soon; reordering the enum
        // would change which shots are cut short.
        if (state > BalloonState.flying_idle)
            boost.TimeToUseS = 8;
        // Waiting for the state itself, and not for a fixed time, ties the picture to the state in
        // the shot's name.
        game.WaitUntil(() => game.BoostBalloon.currentState == state);
    });

    /// <summary>A replay with every side icon up, below its clock and tickets.</summary>
    static Shot InReplay(WorldReplayEventElementModel replay) => new($"BoostNotificationUI-replay-{replay.ReplayID}", game =>
    {
        // The replay is entered and given 4 seconds before the timers are created, so that the
        // icons are added to the replay's own screen.
        game.EnterReplay(replay.ReplayID).Wait(4);
        foreach (var key in new[] { BeginnerRetentionPresent, WelcomeOfferSmall, SummerOfferL })
            TimedElementsHandler.Live.CreateTimedElement(key);
        BoostHandler.Live.ProcessDoubleBoostAd();
        BoostNotificationUI.Live.UpdateUI();
    })
    { Start = game => game.LaunchWithReplayOnOffer(replay.ReplayID), SettleSeconds = 1 };

    static void OpenBoosts() => WindowBoostAccess.Live.Open();

    static void OpenCalendar(int claimed)
    {
        // Set before Init, so that the window is built from this count and not from the save's.
        GameData.Main.StorePersistence.DailyReward.HighestDayClaimed = claimed;
        WindowDailyReward.Live.Init();
    }

    static void OpenPresent(bool isReady)
    {
        // The present must exist before it can be finished, and be finished before the window
        // opens: left running it gives the choice picture, finished the ready one.
        TimedElementsHandler.Live.CreateTimedElement(BeginnerRetentionPresent);
        if (isReady)
            TimedElementsHandler.Live.FinishTimedElement(BeginnerRetentionPresent);
        WindowBeginnerRetentionPresent.Live.Open();
    }
}
