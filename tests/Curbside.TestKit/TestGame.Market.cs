using Curbside.Game.Booths.Trucks;
using Curbside.Game.Characters.Influencers;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Shell.World;

namespace Curbside.TestKit;

public sealed partial class TestGame
{
    /// <summary>A game whose first trucks, collector and bank all have a manager at work.</summary>
    /// <param name="change">Alters the state before it is saved.</param>
    public static TestGame Managed(int trucks = 3, int world = 2, Action<GameDataModel>? change = null) =>
        new TestGame().LaunchManaged(trucks, world, change);

    /// <summary>
    /// Launches into a market that is past the tutorial, with empty trailers, queues and wallet, and only
    /// the cards that it needs.
    /// Everything is at level 1, so that no card, lab or outfit multiplies anything.
    /// </summary>
    public TestGame LaunchManaged(int trucks = 3, int world = 2, Action<GameDataModel>? change = null)
    {
        const float Shift = GameConstants.maxAutomationTimeH * 3600;

        var late = LateGame.State(Now, world);
        var state = new GameDataModel
        {
            CurrentWorldID = world,
            PlayerRateReviewStatus = late.PlayerRateReviewStatus,
            Booths = GameConstants.NewBooths(world),
            CoinCollect = new() { Level = 1, Unlocked = true, ManagerBought = true, AutomationTime = Shift },
            CoinBalloon = new() { Level = 1, ManagerBought = true, AutomationTime = Shift },
            ActiveQuests =
                [.. late.ActiveQuests.Select(quest => new QuestModel(quest.ID + (world == 1 ? 8 : 0)) { TimeStarted = Now })],
            MaxQuestID = late.MaxQuestID + (world == 1 ? 8 : 0),
            Statistics = late.Statistics,
            TotalCoinsWorld = 1e4,
            TotalCoinsGame = 1e6,
            TimeStamp = Now,
            AccountCreated = late.AccountCreated,
        };

        List<int> managers = [InfluencerCatalog.BankManagerID, InfluencerCatalog.CoinCollectManagerID];
        foreach (var booth in state.Booths.Values.Take(trucks))
        {
            booth.Unlocked = booth.Managed = booth.ManagerBought = true;
            booth.AutomationTime = Shift;
            managers.Add(booth.AssignedInfluencerFID = late.Booths[booth.ID].AssignedInfluencerFID);
            state.Inventory.BoothProducts[booth.AssignedProductID] = new(booth.AssignedProductID, level: 1);
        }

        state.Inventory.Influencers = managers.Distinct().ToDictionary(id => id, id => new InfluencerModel(id, level: 1));
        change?.Invoke(state);
        return WithSave(state).Launch();
    }

    public BoothHandler Truck(int id) => BoothHandler.Find(id) ?? throw new GameFailure($"There is no truck {id}.");

    /// <summary>Moves the camera until something in the world is in the middle of the screen, as far as it can go.</summary>
    public void LookAt(Node target)
    {
        var camera = GameObjectConnectLayer.Live.LevelCamera.Node;
        camera.Position = camera.Position with { Y = target.Position.Y };
        Step();
    }
}
