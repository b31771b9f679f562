using Curbside.Game.Booths.Trucks;
using Curbside.Game.Core.Tables;
using Curbside.Game.Rewards.Boosts;
using Curbside.Game.Rewards.LuckyWheel;
using Curbside.Game.Shell.Tapping;
using Curbside.Game.Shell.World;

namespace Curbside.Game.Tests.Shell.Viewing;

public sealed class FirstViewTests
{
    public static TheoryData<int> Worlds => new(GameConstants.boothsPerWorld.Keys);

    static GameObjectConnectLayer Hub => GameObjectConnectLayer.Live;

    [Theory]
    [MemberData(nameof(Worlds))]
    public void A_new_world_opens_with_the_first_trucks_sell_button_above_the_footer(int world)
    {
        using var game = TestGame.Managed(trucks: 0, world, state => state.Booths[1].Unlocked = true);

        var button = TapBounds(game, game.Running<ProduceButtonUI>(game.Truck(1).boothUI.Node).Single())!.Value;

        Assert.InRange(button.Y, ((Widget)Hub.Footer.Node).ScreenBounds.Top, Hub.questsPanel.ScreenBounds.Y - button.Height);
    }

    [Theory]
    [MemberData(nameof(Worlds))]
    public void A_managed_market_opens_with_the_balloon_and_the_wheel_below_the_quest_cards(int world)
    {
        using var game = TestGame.Late(world);

        var below = Hub.questsPanel.ScreenBounds.Y;
        var things = game.Running<BoostBalloonPrefab>().Concat<ClickableObject>(game.Running<LuckyWheelSmallPrefab>());
        foreach (var clickable in things)
            Assert.True(TapBounds(game, clickable) is not { } area || area.Top <= below, $"{clickable} reaches under the quest cards.");
    }

    /// <summary>Where the thing takes taps on the screen; null while it takes none.</summary>
    static Rect? TapBounds(TestGame game, ClickableObject clickable)
    {
        if (game.Shown<Collider>(clickable.Node).FirstOrDefault() is not { } area)
            return null;

        var world = area.Area.Transform(area.WorldMatrix);
        return Rect.Between(Camera.WorldToScreen(world.Min), Camera.WorldToScreen(world.Max));
    }
}
