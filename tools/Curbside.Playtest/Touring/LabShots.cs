/*
 * Builds the shots of the lab, both as an island on the map and in its windows. In makes the save
 * for a world, with or without a lab, and Island adds the steps that open the map and bring the
 * island into view before a shot's own action runs. Those actions change the lab's slots, timers
 * or login state on the running game.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Rewards.Lab;
using Curbside.Game.Rewards.Lab.Island;
using Curbside.Game.Rewards.Lab.Windows;
using Curbside.Game.Services.Backend;
using Curbside.Game.Shell.Map;
using Curbside.Game.Shell.Viewing;

namespace Curbside.Playtest.Touring;

static class LabShots
{
    public static IEnumerable<Shot> All =>
    [
        Island("locked", world: 1, hasLab: false),
        Island("unlockable", world: 3, hasLab: false, island => island.OnClick()),
        Island("building", world: 3, hasLab: false, island => island.OnClickPopupStartBuilding()),
        Island("build_ready", world: 3, hasLab: false, island => island.OnClickPopupStartBuilding()) with { SettleSeconds = 80 },
        Island("offline", world: 7, hasLab: true, island =>
        {
            // The login state changes first, then the island is refreshed to take it in, and only
            // then clicked.
            PlayFabLogin.LoginStatus = false;
            island.UpdateUI();
            island.OnClick();
        }),
        Island("idle", world: 7, hasLab: true, _ => Assign(slot: 2, LabHandler.UpgradeTypes.Empty)) with { SettleSeconds = 2 },
        Island("readyAndUpgrading", world: 7, hasLab: true, _ => Assign(slot: 1, LabHandler.UpgradeTypes.BankStation))
            with { SettleSeconds = 2 },
        Island("upgrading", world: 7, hasLab: true),
        Island("ready", world: 7, hasLab: true, _ => GameData.Main.TimedElements.Clear()) with { SettleSeconds = 2 },
        In(7, hasLab: true, "WindowLab", _ => WindowLab.Live.Init()),
        In(3, hasLab: false, "WindowLab-new", _ =>
        {
            Assign(slot: 1, LabHandler.UpgradeTypes.Empty);
            WindowLab.Live.Init();
        }),
        In(14, hasLab: true, "WindowLab-unlockable", _ =>
        {
            // The slot's key is removed altogether, unlike in the idle shot, where the key stays
            // and holds Empty.
            GameData.Main.Lab.CurrentLab.Remove(LabHandler.KeyOf(2));
            WindowLab.Live.Init();
        }),
        In(7, hasLab: true, "WindowLabStationInfo", _ => WindowLabStationInfo.Live.Init(LabHandler.UpgradeTypes.BankStation)),
    ];

    static void Assign(int slot, LabHandler.UpgradeTypes type) => GameData.Main.Lab.CurrentLab[LabHandler.KeyOf(slot)] = type;

    static Shot Island(string state, int world, bool hasLab, Action<LabIslandUIPrefab>? then = null) =>
        In(world, hasLab, $"LabIslandUIPrefab-{state}", game =>
        {
            WindowMapUI.Live.Open();
            // The map has to be open before this search. Single throws unless exactly one lab
            // island is running, so a missing or doubled island stops the shot.
            var island = game.Running<LabIslandUIPrefab>().Single();
            ViewHandler.Live.FocusMapTo(island.position, smooth: false);
            // Gives the map a second at its new position before the shot's own action touches the
            // island.
            game.Wait(1);
            then?.Invoke(island);
        });

    static Shot In(int world, bool hasLab, string name, Action<TestGame> arrange) => new(name, arrange)
    {
        Start = game =>
        {
            // The state is made afresh at each start. Without a lab, the timed elements are
            // emptied along with it, so no timer is left running for a lab that is not there.
            var state = LateGame.State(game.Now, world);
            if (!hasLab)
                (state.Lab, state.TimedElements) = (new(), []);
            return game.WithSave(state).Launch();
        },
    };
}
