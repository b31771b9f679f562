/*
 * Gives tests the live supply station and its worker, and puts a running game into supply mode by
 * setting a preference before relaunching it.
 */
using Curbside.Game.Booths.Supply;
using Curbside.Game.Quests.Tutorial;

namespace Curbside.TestKit;

public sealed partial class TestGame
{
    public SupplyStationUI SupplyStation => SupplyStationUI.Live;
    public SupplyCharacterUI SupplyWorker => SupplyStation.supplyCharacterUI!;

    /// <summary>Restarts the running game in the supply mode.</summary>
    public TestGame InSupplyMode()
    {
        Preferences.SetInt(TutorialManager.SupplyModeKey, 1);
        Restart();
        return this;
    }
}
