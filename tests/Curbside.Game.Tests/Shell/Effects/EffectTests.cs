/*
 * Checks flights to the HUD, particle bursts, the waiting overlay and the shake, mostly by looking
 * just before and just after the moment an effect should end. The flights aim at icons reached
 * through Hub, the overlay is judged by whether a button can be tapped, and the shake by the pose
 * it leaves behind.
 */
using Curbside.Game.Shell.Effects;
using Curbside.Game.Shell.Viewing;
using Curbside.Game.Shell.World;

namespace Curbside.Game.Tests.Shell.Effects;

public sealed class EffectTests : IDisposable
{
    readonly TestGame game = TestGame.New();

    static GameObjectConnectLayer Hub => GameObjectConnectLayer.Live;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_reward_reaches_its_counter_while_the_camera_moves_away()
    {
        var arrivals = 0;
        FlyingCoinAnimation.OnCoinArrivedAtTop.Add(() => arrivals++);
        var (straight, curved) = (FlyingCoinAnimation.SpawnCoin(Vector2.Zero), FlyingCoinAnimation.SpawnCoin(Vector2.Zero));
        straight.StartFlyingLinearly(Hub.StatsPanelGoldIcon);
        curved.StartFlyingCurve(Hub.storeIcon, Hub.StatsPanelGemIcon, speed: 0.8f);
        // Jumps the camera while both coins are in the air, so a target fixed in the world at the
        // start would no longer be under the icon.
        ViewHandler.Live.ScrollToVertically(new(0, -20), smooth: false);

        game.Wait(1.2);
        // The curve's speed is progress per second: at 0.8 it takes 1.25 seconds, between this
        // check and the next.
        Assert.Equal((true, false), (straight.IsDestroyed, curved.IsDestroyed));

        game.Wait(0.1);
        Assert.True(curved.IsDestroyed);
        // Both coins have landed, yet just one of the flights raises the event.
        Assert.Equal(1, arrivals);
    }

    [Fact]
    public void A_curved_flight_leaves_from_where_it_was_sent_and_lands_in_the_frame_after_its_progress_is_full()
    {
        var start = new Vector2(1, -2);
        var coin = FlyingCoinAnimation.SpawnCoin(start);
        coin.StartFlyingCurve(Hub.storeIcon, Hub.StatsPanelGemIcon, speed: 3.75f); // A sixteenth of the way a frame.

        game.Step();
        // The first frame still draws the coin at its start, so a flight does not begin with a
        // jump.
        Assert.Equal(start, coin.Node.Position);

        // Sixteen frames have now made sixteen sixteenths, but the coin lives on for one more
        // frame and goes in the seventeenth.
        game.Step(15);
        Assert.False(coin.IsDestroyed);
        game.Step();
        Assert.True(coin.IsDestroyed);
    }

    [Fact]
    public void A_flight_reports_once_and_then_stays_or_explodes()
    {
        var reports = 0;
        FlyingObjectAnimation stays = new(), explodes = new();
        game.Show(new Node("", stays, explodes));
        stays.StartFlyingLinearly(Hub.storeIcon, 100, 0, destroy: false, () => reports++);
        explodes.StartFlyingCurve(Hub.storeIcon, Hub.storeIcon, 2, destroy: true, explode: true, () => reports++);

        game.Wait(0.7);
        // At speed 2 the flight was over after 0.5 seconds; the object is still there because it
        // is exploding.
        Assert.False(explodes.IsDestroyed);

        game.Wait(0.2);
        Assert.Equal((false, true, 2), (stays.IsDestroyed, explodes.IsDestroyed, reports));
    }

    [Fact]
    public void A_burst_is_swallowed_by_its_counter_long_before_it_would_fade()
    {
        var gems = Hub.gemCollectAnimation;
        gems.InitAndPlay();
        game.Wait(0.5);
        Assert.Equal(20, gems.LiveParticles);

        game.Wait(1);
        Assert.Equal(0, gems.LiveParticles);

        // With null as the first argument no particle appears, even for a count of 5.
        gems.InitAndPlay(null, 5);
        Assert.Equal(0, gems.LiveParticles);
        gems.InitAndPlay(Assets.Library.White, 5);
        Assert.Equal(5, gems.LiveParticles);
    }

    [Fact]
    public void The_waiting_overlay_blocks_the_screen_until_its_last_request_ends()
    {
        var overlay = FullScreenLoadingAnimation.Live;
        overlay.Activate(1);
        // Has no duration, so the overlay must outlast the one-second request before it.
        overlay.Activate();
        game.Wait(2);
        Assert.False(game.CanTap(Hub.SettingsButton));

        // A timed request now ends the open one too: a second later the button can be tapped.
        overlay.Activate(1);
        game.Wait(1);
        Assert.True(game.CanTap(Hub.SettingsButton));
    }

    [Fact]
    public void A_pulse_that_is_triggered_again_still_ends_as_the_node_stood()
    {
        // Starts at 5 degrees, because a shake that ended at zero rotation would go unnoticed on
        // an upright node.
        var shake = game.Show(new Node().Rotated(5)).Attach(new ShakeAnimation());
        shake.TriggerAnimation();
        game.Wait(0.5);
        // Triggered in mid-shake: the pose of this moment must not become the one it returns to.
        shake.TriggerAnimation();
        game.WaitUntil(() => !shake.runAnimation, 0.8);

        Assert.Equal(5, shake.Node.Rotation);
        Assert.Equal(1, shake.Node.LocalScale.X, tolerance: 0.031f);
    }
}
