using Curbside.Game.Characters.Marketing;
using Curbside.Game.Coins.Bank;
using Curbside.Game.Shell.Hud;
using Curbside.Game.Shell.Stations;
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

        camera.Position -= new Vector2(0, (icon.Center.Y - level.ScreenBounds.Center.Y) * Camera.View.Height / Screen.Height);
        game.Step();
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
        var (level, face) = (game.Shown<Label>(plate).Single(), game.Shown<Image>(plate).First(image => image.Sprite?.Name == "kit_button_blue"));
        var (footer, badge) = (FooterUI.Live, ((Widget)FooterUI.Live.shopFreeIcon).ScreenBounds);
        var button = ((Widget)footer.ShopButton).ScreenBounds;
        var camera = GameObjectConnectLayer.Live.LevelCamera.Node;

        camera.Position -= new Vector2(0, (button.Top + 4 - face.ScreenBounds.Y) * Camera.View.Height / Screen.Height);
        game.Step();
        Assert.True(footer.shopFreeIcon.ActiveInTree && face.ScreenBounds.Overlaps(badge) && !face.ScreenBounds.Overlaps(button));
        Assert.DoesNotContain(game.Stage.Drawn().ToArray(), item => item.Node == level);
    }
}
