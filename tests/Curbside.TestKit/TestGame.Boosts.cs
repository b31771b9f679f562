using Curbside.Game.Core.State;
using Curbside.Game.Rewards.Boosts;

namespace Curbside.TestKit;

public sealed partial class TestGame
{
    public BoostBalloonPrefab BoostBalloon => Running<BoostBalloonPrefab>().Single();

    /// <summary>Launches into a managed market whose player may use boosts and daily rewards, and has had none of them.</summary>
    public TestGame LaunchWithBoostsOpen(int world = 2) => LaunchManaged(trucks: 2, world, state =>
    {
        state.MaxQuestID = Math.Max(state.MaxQuestID, 11);
        state.Inventory.Boosts.Clear();
        state.Inventory.Chests.Clear();
        state.TimedElements.Clear();
        state.StorePersistence = new();
        state.Statistics.AmountBoostsUse = state.Statistics.AdWatch_incomeDouble = 0;
    });

    /// <summary>Gives the player a timed boost and starts it.</summary>
    public BoostModel StartBoost(int minutes)
    {
        BoostHandler.Live.AddTempBoostToInventory(minutes);
        BoostHandler.Live.UseTemporaryBoost(minutes);
        return GameData.Main.Inventory.Boosts.Last(boost => boost.Active && boost.LengthS == minutes * 60);
    }
}
