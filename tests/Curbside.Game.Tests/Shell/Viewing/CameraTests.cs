/*
 * Drives the camera by drags, the mouse wheel and direct calls to `ViewHandler`, then reads the
 * result from `Camera` and the HUD. The market scrolls up and down at a fixed width, the map
 * zooms, and other views sit at fixed points beside the market. The test class holds one running
 * game, and since xUnit creates a new instance for each test case, no case inherits another's
 * camera position.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Shell.Viewing;
using Curbside.Game.Shell.World;

namespace Curbside.Game.Tests.Shell.Viewing;

public sealed class CameraTests : IDisposable
{
    static readonly Vector2 Middle = new(270, 480);

    /// <summary>
    /// Late in world 2; the edges and positions expected below are measured in this market.
    /// </summary>
    readonly TestGame game = TestGame.Late(world: 2);

    /// <summary>
    /// Properties rather than fields, so that they are read from the current game: a static field
    /// would keep the object of the first one.
    /// </summary>
    static ViewHandler View => ViewHandler.Live;
    static GameObjectConnectLayer Hub => GameObjectConnectLayer.Live;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_market_follows_a_drag_once_and_only_up_and_down_and_does_not_zoom()
    {
        var first = Camera.View.Center;
        game.Drag(Middle, Middle + new Vector2(100, 200));
        game.TurnWheel(Middle, 1);

        Assert.Equal(0, Camera.View.Center.X);
        // The view is 11.5 units wide on 540 pixels, so a drag of 200 pixels moves it by about
        // 4.26 units. It goes against the drag, as the market stays under the pointer. Applying
        // the drag twice would double this.
        Assert.Equal(first.Y - 200 * 11.5f / 540, Camera.View.Center.Y, tolerance: 0.01f);
        Assert.Equal(11.5f, Camera.View.Width, tolerance: 0.001f);
    }

    [Fact]
    public void A_drag_that_begins_on_a_control_moves_nothing()
    {
        var first = Camera.View.Center;
        // The settings button is placed in the world, so its position must be converted to the
        // screen before the drag can start on it.
        game.Drag(Camera.WorldToScreen(Hub.SettingsButton.Position), Middle);

        Assert.Equal(first, Camera.View.Center);
    }

    /// <summary>
    /// The market reaches from -55 to 13, and the centre stops half a view height, 10.22, short of
    /// either end. A target of -500 therefore ends at -44.78 and one of 500 at 2.78.
    /// </summary>
    [Theory]
    [InlineData(-12, -12)]
    [InlineData(-500, -55 + 10.22f)]
    [InlineData(500, 13 - 10.22f)]
    public void A_glide_ends_at_its_target_or_at_the_edge_of_the_market(float target, float reached)
    {
        View.SetSpeedConfig(ViewHandler.Speed.smooth);
        View.ScrollToVertically(new(3, target), smooth: true);
        game.WaitUntil(() => !View.camController.autoMovementIsActive, 5);

        Assert.Equal(reached, Camera.View.Center.Y, tolerance: 0.02f);
    }

    [Theory]
    [InlineData(ViewHandler.Mode.OldWorld, 60)]
    [InlineData(ViewHandler.Mode.FullScreenWindow, 20)]
    [InlineData(ViewHandler.Mode.luckyWheel, -40)]
    public void A_view_beside_the_market_stays_there_even_if_a_glide_was_under_way(ViewHandler.Mode mode, float x)
    {
        View.ScrollToVertically(new(0, -40), smooth: true);
        View.SetMode(mode);
        // Gives a glide that was not stopped time to pull the view away, which the exact
        // comparison would show.
        game.Wait(1);

        Assert.Equal(new(x, 0), Camera.View.Center);
    }

    [Fact]
    public void The_map_zooms_about_the_pointer_between_its_limits()
    {
        View.SetMode(ViewHandler.Mode.Map);
        View.FocusMapTo(new(0, 52), smooth: false);
        var pointer = new Vector2(400, 600);
        // Must be noted before zooming: this world point should still lie under the pointer
        // afterwards.
        var under = Camera.ScreenToWorld(pointer);

        Turn(1);
        Assert.Equal(7, View.zoom);
        Assert.Equal(0, Vector2.Distance(under, Camera.ScreenToWorld(pointer)), tolerance: 0.001f);

        Turn(-1);
        Assert.Equal(21.999f, View.zoom, tolerance: 0.0001f);

        void Turn(int direction)
        {
            // Twelve notches are enough to run into either limit, 7 or 21.999.
            for (var i = 0; i < 12; i++)
                game.TurnWheel(pointer, direction);
        }
    }

    [Fact]
    public void Going_back_returns_to_the_last_view_or_after_a_pause_to_the_market()
    {
        View.SetMode(ViewHandler.Mode.OldWorld);
        View.SetMode(ViewHandler.Mode.Map);
        View.SetPreviousMode();
        Assert.Equal(ViewHandler.Mode.OldWorld, View.currentMode);

        // A pause clears the way back, so the next step leads to the market instead of an earlier
        // view.
        game.Pause(TimeSpan.FromSeconds(1));
        View.SetPreviousMode();
        Assert.Equal(ViewHandler.Mode.MainWorld, View.currentMode);
    }

    /// <summary>
    /// The expected names stand in the order of `parts`, since the visible ones are joined in that
    /// order. "battle" is expected in none of these views.
    /// </summary>
    [Theory]
    [InlineData(ViewHandler.Mode.MainWorld, "quests boosts questBar")]
    [InlineData(ViewHandler.Mode.OldWorld, "achievements questBar")]
    [InlineData(ViewHandler.Mode.Map, "location")]
    [InlineData(ViewHandler.Mode.FullScreenWindow, "quests boosts questBar")]
    [InlineData(ViewHandler.Mode.luckyWheel, "")]
    public void Each_view_shows_its_own_part_of_the_HUD(ViewHandler.Mode mode, string expected)
    {
        (string Name, Node Node)[] parts =
        [
            ("quests", Hub.questsPanel), ("boosts", Hub.boostPanel), ("achievements", Hub.oldWorldAchievementPanel),
            ("location", Hub.currentLocationIcon), ("battle", Hub.BattleNavigation), ("questBar", Hub.questSliderPanel),
        ];

        View.SetMode(mode);

        Assert.Equal(expected, string.Join(' ', parts.Where(part => part.Node.ActiveInTree).Select(part => part.Name)));
    }

    [Fact]
    public void Every_booth_slot_has_one_object_however_often_the_world_is_assembled()
    {
        // Assembles the world again in a game that is already running. Objects added a second time
        // would show up as repeated names in the list below.
        GameObjectPositioner.Live.PositionAndSpecify();

        Assert.Equal(GameData.Booths.Keys.Select(slot => $"Booth{slot}"), Hub.BoothsPanel.Children.Select(booth => booth.Name));
        Assert.Null(Hub.GetBoothObjectByID(8));
    }
}
