/*
 * Opens each world or replay and checks on the screen that the HUD does not cover what the player
 * needs to see or click. Games are prepared through `TestGame`, as new, managed or replayed
 * markets, and the bounds of widgets are compared with those of things in the world. `TapBounds`
 * brings the latter into screen coordinates, where y grows upwards: `Y` is a lower edge and `Top`
 * an upper one.
 */
using Curbside.Game.Booths.Trucks;
using Curbside.Game.Characters.Marketing;
using Curbside.Game.Coins.Bank;
using Curbside.Game.Core.Tables;
using Curbside.Game.Rewards.Boosts;
using Curbside.Game.Rewards.LuckyWheel;
using Curbside.Game.Rewards.Timers;
using Curbside.Game.Shell.Hud;
using Curbside.Game.Shell.Tapping;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.World;
using Curbside.Game.Worlds.Replay;
using static Curbside.Game.Rewards.Timers.TimedElementsCatalog.TimedElementsKeys;

namespace Curbside.Game.Tests.Shell.Viewing;

public sealed class FirstViewTests
{
    /// <summary>
    /// Taken from the booth table, so a world added there is tested as well.
    /// </summary>
    public static TheoryData<int> Worlds => new(GameConstants.boothsPerWorld.Keys);

    public static TheoryData<int, bool> NewAndManagedWorlds =>
        new(GameConstants.boothsPerWorld.Keys.SelectMany(world => new[] { (world, false), (world, true) }));

    static GameObjectConnectLayer Hub => GameObjectConnectLayer.Live;

    [Theory]
    [MemberData(nameof(Worlds))]
    public void A_new_world_opens_with_the_first_trucks_sell_button_above_the_footer(int world)
    {
        using var game = TestGame.Managed(trucks: 0, world, state => state.Booths[1].Unlocked = true);

        // `Single` fails if the truck does not have exactly one running sell button, and `Value`
        // fails if that button takes no taps.
        var button = TapBounds(game, game.Running<ProduceButtonUI>(game.Truck(1).boothUI.Node).Single())!.Value;

        // Subtracting the button's height from the lower edge of the quest cards makes room for
        // the whole button, not just its lower edge.
        Assert.InRange(button.Y, ((Widget)Hub.Footer.Node).ScreenBounds.Top, Hub.questsPanel.ScreenBounds.Y - button.Height);
    }

    /// <summary>The second truck's sign, once the first has its manager: whole above the footer, or out of sight below it.</summary>
    [Theory]
    [MemberData(nameof(Worlds))]
    public void A_market_opens_with_the_next_trucks_unlock_sign_not_cut_by_the_footer(int world)
    {
        using var game = TestGame.Managed(trucks: 1, world, state => state.Statistics.TotalLevelUp = 100);

        // The sign has no bounds of its own here, so they are joined from its labels. With no
        // label shown, `Aggregate` throws, and a missing sign cannot pass.
        var sign = game.Shown<Label>(game.Truck(2).boothUI.PanelLocked).Select(label => label.ScreenBounds).Aggregate(Union);
        var footer = ((Widget)Hub.Footer.Node).ScreenBounds.Top;

        Assert.True(sign.Y >= footer || sign.Top <= footer, $"The footer cuts the unlock sign at {sign}.");
    }

    [Theory]
    [MemberData(nameof(Worlds))]
    public void A_managed_market_opens_with_the_balloon_and_the_wheel_below_the_quest_cards(int world)
    {
        using var game = TestGame.Late(world);

        var below = Hub.questsPanel.ScreenBounds.Y;
        var things = game.Running<BoostBalloonPrefab>().Concat<ClickableObject>(game.Running<LuckyWheelSmallPrefab>());
        // A balloon or wheel that takes no taps has null bounds and passes.
        foreach (var clickable in things)
            Assert.True(TapBounds(game, clickable) is not { } area || area.Top <= below, $"{clickable} reaches under the quest cards.");
    }

    /// <summary>
    /// A managed market with all five side icons up, and a new world with the three that are up on arrival, besides the
    /// marketing button where it finds room: the icons may cover only what the quest cards cut already.
    /// </summary>
    [Theory]
    [MemberData(nameof(NewAndManagedWorlds))]
    public void The_side_icons_stand_clear_of_the_bank_the_wheel_and_the_balloon(int world, bool managed)
    {
        using var game = managed
            ? TestGame.Late(world)
            : TestGame.Managed(trucks: 0, world, state => state.Booths[1].Unlocked = true);
        // A managed market gets the retention present and a second offer on top of the welcome
        // offer, to fill the columns.
        foreach (var key in managed ? [BeginnerRetentionPresent, WelcomeOfferSmall, SummerOfferL] : new[] { WelcomeOfferSmall })
            TimedElementsHandler.Live.CreateTimedElement(key);
        // The boost icons are refreshed and the game runs on briefly, so that the bounds are read
        // from a finished layout.
        BoostNotificationUI.Live.UpdateUI();
        game.Wait(0.1);

        var below = Hub.questsPanel.ScreenBounds.Y;
        var icons = game.Shown<Widget>(Hub.boostPanel).Where(part => part is Button or Bar)
            .Select(part => part.ScreenBounds).ToList();
        var landmarks = new ClickableObject[] { BankStationUI.Live.building }
            .Concat(game.Running<BoostBalloonPrefab>()).Concat(game.Running<LuckyWheelSmallPrefab>())
            .Select(landmark => (landmark, area: TapBounds(game, landmark)))
            .Where(landmark => landmark.area?.Top <= below).ToList();

        // Counts the icons themselves: a button inside another is part of its parent, and the
        // marketing button comes and goes with the room. The exact count ensures that the overlap
        // checks below meet a full set of icons.
        var shown = game.Shown<Button>(Hub.boostPanel).Count(button => button.Parent is not Button && button != MarketingButtonUI.Live.Node);
        Assert.Equal(managed && world > 1 ? 5 : 3, shown);
        Assert.All(icons, icon =>
        {
            Assert.True(icon.Top <= below, "A side icon reaches up under the quest cards.");
            foreach (var (landmark, area) in landmarks)
                Assert.False(area!.Value.Overlaps(icon), $"A side icon covers {landmark}.");
        });
    }

    /// <summary>
    /// One replay per world is enough, the first in the catalog, as replays of a world share its
    /// market.
    /// </summary>
    public static TheoryData<int> Replays =>
        new(WorldReplayCatalog.eventElementCatalog.Values.DistinctBy(replay => replay.WorldID).Select(replay => replay.ReplayID));

    /// <summary>
    /// A replay with every side icon up: each column stands below the replay's clock and tickets where they are over it, and
    /// none reaches the bank, the wheel or the balloon, but for what the quest cards cut already.
    /// </summary>
    [Theory]
    [MemberData(nameof(Replays))]
    public void In_a_replay_the_side_icons_stand_clear_of_its_clock_and_of_the_landmarks(int replay)
    {
        using var game = new TestGame().LaunchWithReplayOnOffer(replay).EnterReplay(replay);
        foreach (var key in new[] { BeginnerRetentionPresent, WelcomeOfferSmall, SummerOfferL })
            TimedElementsHandler.Live.CreateTimedElement(key);
        // The boost has to be running before the icons are refreshed, or its icon would be missing
        // from the count.
        BoostHandler.Live.ProcessDoubleBoostAd();
        BoostNotificationUI.Live.UpdateUI();
        game.Wait(0.1);

        var icons = game.Shown<Widget>(Hub.boostPanel).Where(part => part is Button or Bar).Select(part => part.ScreenBounds).ToList();
        // The images and labels are taken one by one, because the panel's own bounds would also
        // forbid the empty space between them.
        var quests = game.Shown<Widget>(Hub.questsPanel).Where(part => part is Image or Label).Select(part => part.ScreenBounds).ToList();
        // The lower edge of the top bar, scaled from the canvas's reference height to the screen:
        // a bar of a tenth of the reference height gives 90% of the screen height.
        var cards = Screen.Height * (1 - HudBars.Top / Canvas.ReferenceHeight);
        var landmarks = new ClickableObject[] { BankStationUI.Live.building }
            .Concat(game.Running<BoostBalloonPrefab>()).Concat(game.Running<LuckyWheelSmallPrefab>())
            .Select(landmark => (landmark, area: TapBounds(game, landmark))).Where(landmark => landmark.area?.Top <= cards).ToList();

        var shown = game.Shown<Button>(Hub.boostPanel).Count(button => button.Parent is not Button && button != MarketingButtonUI.Live.Node);
        Assert.Equal(5, shown);
        Assert.All(icons, icon =>
        {
            Assert.DoesNotContain(quests, icon.Overlaps);
            foreach (var (landmark, area) in landmarks)
                Assert.False(area!.Value.Overlaps(icon), $"A side icon covers {landmark}.");
        });
    }

    static Rect Union(Rect one, Rect other) => Rect.Between(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max));

    /// <summary>Where the thing takes taps on the screen; null while it takes none.</summary>
    static Rect? TapBounds(TestGame game, ClickableObject clickable)
    {
        // Just the first visible collider counts; a hidden one takes no taps.
        if (game.Shown<Collider>(clickable.Node).FirstOrDefault() is not { } area)
            return null;

        // The area is local to its node, so it goes through the world matrix first and through the
        // camera second.
        var world = area.Area.Transform(area.WorldMatrix);
        return Rect.Between(Camera.WorldToScreen(world.Min), Camera.WorldToScreen(world.Max));
    }
}
