/*
 * Checks that signs in the market give way to the HUD: what the HUD covers is not drawn, comes
 * back once clear, and takes no clicks while hidden. The first two tests move the level camera
 * until a sign lies under a chosen widget, advance a frame and look for its label in Stage.Drawn.
 * The third sweeps the market from top to bottom and probes the screen with Stage.Pick.
 */
using Curbside.Game.Characters.Marketing;
using Curbside.Game.Coins.Bank;
using Curbside.Game.Shell.Hud;
using Curbside.Game.Shell.Stations;
using Curbside.Game.Shell.Viewing;
using Curbside.Game.Shell.World;
using Curbside.Game.Store.Vip;

namespace Curbside.Game.Tests.Shell.Hud;

public sealed class HudCoverTests
{
    [Fact]
    public void A_level_that_scrolls_under_the_side_icons_is_not_drawn_there_and_comes_back_once_clear()
    {
        using var game = TestGame.Late(world: 2);
        var level = game.Shown<Label>(game.Running<LevelPlate>(BankStationUI.Live.Node).Single().Node).Single();
        var icon = ((Widget)VIPButtonUI.Live.Node).ScreenBounds;
        var camera = GameObjectConnectLayer.Live.LevelCamera.Node;

        // Turns a distance on the screen into world units: 300 on a screen 900 high, with a view
        // 12 units high, is 4. Lowering the camera by that much lifts the sign to the icon's
        // height.
        camera.Position -= new Vector2(0, (icon.Center.Y - level.ScreenBounds.Center.Y) * Camera.View.Height / Screen.Height);
        game.Step();
        // Makes sure the two really overlap; otherwise a label missing for another reason would
        // pass.
        Assert.True(level.ScreenBounds.Overlaps(icon));
        Assert.DoesNotContain(game.Stage.Drawn().ToArray(), item => item.Node == level);

        camera.Position += new Vector2(0, 3);
        game.Step();
        Assert.Contains(game.Stage.Drawn().ToArray(), item => item.Node == level);
    }

    /// <summary>A badge hangs out of its button, over what lies just above it.</summary>
    [Fact]
    public void A_level_just_above_a_button_under_the_button_s_badge_is_not_drawn()
    {
        using var game = TestGame.Late(world: 2);
        var plate = game.Running<LevelPlate>(game.Running<MarketingUI>().Single().Node).Single().Node;
        // The label is what must vanish, but the blue face behind it is the larger part and
        // decides the overlap.
        var (level, face) = (game.Shown<Label>(plate).Single(), game.Shown<Image>(plate).First(image => image.Sprite?.Name == "kit_button_blue"));
        var (footer, badge) = (FooterUI.Live, ((Widget)FooterUI.Live.shopFreeIcon).ScreenBounds);
        var button = ((Widget)footer.ShopButton).ScreenBounds;
        var camera = GameObjectConnectLayer.Live.LevelCamera.Node;

        // Puts the lower edge of the face 4 pixels above the button's top, where only the badge
        // reaches.
        camera.Position -= new Vector2(0, (button.Top + 4 - face.ScreenBounds.Y) * Camera.View.Height / Screen.Height);
        game.Step();
        // Shows that the badge alone can be the cause: it is visible and overlaps the face, while
        // the button does not.
        Assert.True(footer.shopFreeIcon.ActiveInTree && face.ScreenBounds.Overlaps(badge) && !face.ScreenBounds.Overlaps(button));
        Assert.DoesNotContain(game.Stage.Drawn().ToArray(), item => item.Node == level);
    }

    /// <summary>
    /// A sign that gives way to the HUD is not drawn while the HUD covers any of it. Where the rest of it stands clear of the HUD
    /// the player sees only the market behind, and a click there is not the hidden sign's.
    /// </summary>
    [Fact]
    public void A_sign_hidden_for_the_HUD_takes_no_click_where_nothing_of_it_is_drawn()
    {
        using var game = TestGame.Late(world: 6);
        game.Draws = true;
        game.Wait(3);
        var camera = ViewHandler.Live.camController;
        var found = new List<string>();
        // Goes down in steps of 1.5 units and stops after the first view with a finding, which
        // keeps the failure message short.
        for (var view = camera.Bounds.Top; view >= camera.Bounds.Y && found.Count == 0; view -= 1.5f)
        {
            camera.SetPosition(camera.Node.Position with { Y = view }, force: true);
            game.Wait(0.3);
            // Taken anew for each view, after the wait, since what is drawn changes with the
            // camera.
            var drawn = game.Stage.Drawn().Select(item => item.Node).ToHashSet();
            foreach (var area in game.Shown<Collider>())
            {
                // A sign's looks are the siblings of its click area with everything below them.
                // Areas without looks, or with any part drawn, are passed over, leaving signs that
                // are entirely hidden.
                var looks = area.Parent!.Children.Where(child => child != area).SelectMany(child => child.Subtree()).ToList();
                if (looks.Count == 0 || looks.Any(drawn.Contains))
                    continue;

                // Brings the area from its own space through the world to the screen and cuts it
                // to the screen, so only visible points are probed.
                var screen = Rect.Between(Camera.WorldToScreen(area.Area.Transform(area.WorldMatrix).Min),
                    Camera.WorldToScreen(area.Area.Transform(area.WorldMatrix).Max)).Intersect(Screen.Bounds);
                // Probes a grid of 8 pixels, so a clickable strip narrower than that can slip
                // through.
                for (var y = screen.Y; y < screen.Top; y += 8)
                    for (var x = screen.X; x < screen.Right; x += 8)
                        if (game.Stage.Pick(new(x, y)) == area)
                            found.Add($"{area} takes a click at {x}, {y} with the market at {view}, where nothing of its sign is drawn.");
            }
        }

        Assert.True(found.Count == 0, string.Join("\n", found));
    }
}
