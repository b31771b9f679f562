using Curbside.Game.Core.Sprites;
using Curbside.Game.Core.Tables;
using Curbside.Game.Rewards.Boosts;
using Curbside.Game.Rewards.Timers;
using Curbside.Game.Shell.Hud;
using Curbside.Game.Shell.Notifications;
using Curbside.Game.Shell.Stations;
using Curbside.Game.Shell.World;
using Curbside.Game.Worlds.Scenery;
using Curbside.Game.Worlds.Scenery.Roads;
using static Curbside.Game.Rewards.Timers.TimedElementsCatalog.TimedElementsKeys;

namespace Curbside.Playtest.Touring;

static class SceneryShots
{
    const float Width = 11.5f, Height = 2 * Width * 16 / 9, Top = 13, Bottom = -55;

    /// <summary>Worlds whose wheel, balloon or bank stand close under the side icons when a new world opens.</summary>
    static readonly int[] CrowdedEdges = [4, 8, 12, 1100];

    public static IEnumerable<Shot> All =>
    [
        .. Worlds.Select(Market), .. Worlds.Select(NewMarket), .. Worlds.Select(NextTruck), .. CrowdedEdges.Select(NewMarketWithOffers),
        .. Worlds.Select(WholeLength), .. Worlds.Select(ScrolledToTop), .. Worlds.Select(WithBalloons),
        .. UnderPlates.Select(ScrolledUnderPlates),
        .. UnderPlates.Select(world => ScrolledBeside(world, "side-icons", () => (Widget)BoostNotificationUI.Live.Node)),
        .. UnderPlates.Select(world => ScrolledBeside(world, "balloons", () => (Widget)NotificationUI.Live.Node, ShowBalloons)),
    ];

    /// <summary>Worlds whose trucks' and collector's words pass under the coin and income plates as the market scrolls.</summary>
    static readonly int[] UnderPlates = [1, 2];

    static IEnumerable<int> Worlds => GameConstants.boothsPerWorld.Keys;

    static Shot Market(int world) =>
        new($"World-{world:00}", _ => { }) { Start = game => game.WithSave(LateGame.State(game.Now, world)).Launch(), IsMarket = true };

    /// <summary>The market scrolled up as far as it goes, where the scenery's top edge must stay under the HUD.</summary>
    static Shot ScrolledToTop(int world) => Market(world) with
    {
        Name = $"World-{world:00}-top",
        Arrange = game =>
        {
            var camera = GameObjectConnectLayer.Live.LevelCamera.Node;
            camera.Position = camera.Position with { Y = 100 };
            game.Step();
        },
    };

    /// <summary>The market scrolled until the highest of its words below the coin plate stands level with that plate.</summary>
    static Shot ScrolledUnderPlates(int world) => Market(world) with
    {
        Name = $"World-{world:00}-under-plates",
        Arrange = game =>
        {
            var plate = TitleBarUI.Live.goldInfo.ScreenBounds;
            var highest = game.Labels.Where(label => label.Closest<Canvas>() is not { Layer: Layer.Hud })
                .Select(label => label.ScreenBounds).Where(words => words.Top < plate.Y && words.X >= plate.X && words.Right <= plate.Right)
                .MaxBy(words => words.Top);
            var camera = GameObjectConnectLayer.Live.LevelCamera.Node;
            var unitsPerPixel = Camera.View.Height / Screen.Height;
            camera.Position -= new Vector2(0, (plate.Center.Y - highest.Center.Y) * unitsPerPixel);
            game.Step();
        },
    };

    /// <summary>
    /// The market scrolled until the highest level plate below something of the HUD at the market's side, and across from
    /// it, stands level with it: the side icons' column or the balloons pass over every truck on their side as it scrolls.
    /// </summary>
    static Shot ScrolledBeside(int world, string name, Func<Widget> side, Action? arrange = null) => Market(world) with
    {
        Name = $"World-{world:00}-scrolled-{name}",
        Arrange = game =>
        {
            arrange?.Invoke();
            game.Wait(2);
            var beside = side().ScreenBounds;
            var plate = game.Running<LevelPlate>().SelectMany(plate => game.Shown<Label>(plate.Node)).Select(label => label.ScreenBounds)
                .Where(words => words.Top < beside.Y && words.X < beside.Right && words.Right > beside.X).MaxBy(words => words.Top);
            var camera = GameObjectConnectLayer.Live.LevelCamera.Node;
            camera.Position -= new Vector2(0, (beside.Center.Y - plate.Center.Y) * Camera.View.Height / Screen.Height);
            game.Step();
        },
    };

    /// <summary>The market with all of the HUD's balloons up at its side, over the trucks that stand there.</summary>
    static Shot WithBalloons(int world) => Market(world) with
    {
        Name = $"World-{world:00}-balloons",
        Arrange = _ => ShowBalloons(),
        SettleSeconds = 2,
    };

    static void ShowBalloons()
    {
        NotificationUI.Live.PresentNotification(31);
        NotificationUI.Live.ShowNewOffer("free_gold");
        NotificationUI.Live.ActivateRewardMessage(NotificationUI.RewardMessageType.generic);
    }

    /// <summary>The market as it opens on arrival, before the first truck has a manager.</summary>
    static Shot NewMarket(int world) => new($"World-{world:00}-new", _ => { })
    {
        Start = game => game.LaunchManaged(trucks: 0, world, state => state.Booths[1].Unlocked = true),
        IsMarket = true,
    };

    /// <summary>The market as it opens once the first truck has its manager, with the second one's unlock sign.</summary>
    static Shot NextTruck(int world) => new($"World-{world:00}-next", _ => { })
    {
        Start = game => game.LaunchManaged(trucks: 1, world, state => state.Statistics.TotalLevelUp = 100),
        IsMarket = true,
    };

    /// <summary>The same, with as many side icons as can be up at once.</summary>
    static Shot NewMarketWithOffers(int world) => NewMarket(world) with
    {
        Name = $"World-{world:00}-new-offers",
        Arrange = game =>
        {
            foreach (var key in new[] { BeginnerRetentionPresent, WelcomeOfferSmall, SummerOfferL })
                TimedElementsHandler.Live.CreateTimedElement(key);
            BoostNotificationUI.Live.UpdateUI();
        },
    };

    /// <summary>The scenery alone, in two columns, with still pictures where the market's things will stand.</summary>
    static Shot WholeLength(int world) => new($"WorldScenery-{world:00}", game =>
    {
        game.Stage.Scenes.Last().Active = false;
        Camera.Main!.Size = Height / 2;
        Camera.Main.Node.Position = Vector2.Zero;
        game.Show(Column(world, -Width / 2, Top - Height / 2));
        game.Show(Column(world, Width / 2, Bottom + Height / 2));
    })
    { Scale = 2 };

    static Node Column(int world, float x, float middleY)
    {
        var plan = new MarketPlan(world);
        var scenery = WorldScenery.Build(world);
        var road = scenery.Get<WorldBackgroundHandler>()!;
        road.IsEnabled = false;
        road.paths.SetPathsForTrucks(plan.Booths.Count);
        road.paths.SetPathBeginning(true);

        var clip = Rect.Around(new(0, middleY), new(Width - 0.1f, Height));
        return new Node("Column", [scenery, .. StandIns(world, plan)]) { Clip = clip }.At(x, -middleY);
    }

    static IEnumerable<Node> StandIns(int world, MarketPlan plan) =>
    [
        Pictures(BoostBalloonCatalog.GetBalloonBase(world) ?? "BoostBalloonBase", "boost_balloon", "boost_balloon_basket")
            .At(plan.Balloon).Scaled(BoostBalloonCatalog.GetBalloonScales(world).Base),
        Pictures("wheel_small_stand").Holding(Pictures("wheel_small_disc").At(0, 1.34f))
            .At(plan.Wheel).Scaled(GameConstants.WorldsConfig[world].luckyWheelScale),
        Pictures("piggy_bank").At(plan.PiggyBank),
        Pictures(GameConstants.WorldsConfig[world].marketing_sprite.sprite).At(plan.MarketingStall),
        Pictures("bank_metal_2", "safe_metal_2").At(plan.Stations[0]),
        Pictures("coinCollect_station_bg_1", "coinCollect_metal_2").At(plan.Stations[1]),
        .. plan.Booths.Select((booth, row) => new Node("Booth",
                Pictures($"v2_truck_{(char)('a' + row)}_{row + 2}").At(0.65f, -1.3f),
                Pictures("trailerCoin_wood_2").At(-2, -1.3f))
            .At(booth).Scaled(row % 2 == 0 ? 1 : -1, 1)),
    ];

    static Node Pictures(params string[] names) =>
        new("", names.Select(name => new SpriteNode(ResourcesHelper.GetSpriteByName(name))));
}
