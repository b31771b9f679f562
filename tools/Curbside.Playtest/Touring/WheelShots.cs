/*
 * Lists lucky wheel shots, each pairing a launch from a late-game save for a given world with an
 * action that opens a window or looks at the wheel object.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Rewards.LuckyWheel;
using Curbside.Game.Shell.World;

namespace Curbside.Playtest.Touring;

static class WheelShots
{
    /// <summary>
    /// Each read builds new shots; the world number is padded, so world 4 yields
    /// "LuckyWheelSmallPrefab-04".
    /// </summary>
    public static IEnumerable<Shot> All =>
    [
        In(4, "WindowLuckyWheel", _ => WindowLuckyWheel.Live.Open()),
        In(4, "WindowLuckyWheel-spent", _ =>
        {
            // Spends the spins and ads in the live state before the window opens, leaving 20 gems.
            var wheel = GameData.Main.StorePersistence.LuckyWheel;
            (wheel.SpinsAvailable, wheel.AdsAvailable, wheel.TotalSpins, GameData.Main.Gems) = (0, 0, 7, 20);
            WindowLuckyWheel.Live.Open();
        }),
        In(4, "WindowLuckyWheelPossibleRewards", _ => WindowLuckyWheelPossibleRewards.Live.Open()),
        .. new[] { 4, 7, 11, 21 }.Select(world => In(world, $"LuckyWheelSmallPrefab-{world:00}",
            game => game.LookAt(GameObjectConnectLayer.Live.luckyWheel!))),
    ];

    static Shot In(int world, string name, Action<TestGame> arrange) =>
        new(name, arrange) { Start = game => game.WithSave(LateGame.State(game.Now, world)).Launch() };
}
