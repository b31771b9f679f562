using Curbside.Game.Booths.Customers;
using Curbside.Game.Coins.Away;
using Curbside.Game.Core.Startup;
using Curbside.Game.Shell.Map;
using Curbside.Game.Shell.World;

namespace Curbside.Game.Scenes;

/// <summary>Brings the world scene up behind the loading screen: at the start, and again for every change of world.</summary>
public sealed partial class WorldScene
{
    const float SettleSeconds = 0.2f;

    /// <summary>The art of the windows that open most, and with the most art of their own: the map, the shop and a box.</summary>
    static readonly string[] KeptSheets = ["map", "map_tiles", "islands", "islandGroups", "replay", "shop", "portraits", "box_stage"];

    public static void Unload()
    {
        Stage.Current.Scenes.OfType<WorldScene>().FirstOrDefault()?.Destroy();

        // The window that would have offered the away earnings is gone.
        if (IdleCashHandler.IsPayoutDue)
            IdleCashHandler.ProcessIdleWithoutWindow();
    }

    /// <summary>The steps that take the bar from 50 to 100, for a routine that runs outside the world scene.</summary>
    public static IEnumerable<Wait> Load()
    {
        Assets.Library.Keep(KeptSheets);
        var scene = Stage.Current.Load(new WorldScene());
        while (!scene.IsLoaded)
        {
            LoadingScreenHandler.ReportSceneLoadProgress(scene.Progress);
            yield return Wait.NextFrame;
        }

        var secondsToDressCustomers = CustomersPool.Live.CreateCustomersPool();
        LoadingScreenHandler.ReportScenePreLoadPart1();
        yield return Wait.Seconds(secondsToDressCustomers);

        GameObjectPositioner.Live.PositionAndSpecify();
        GameObjectConnectLayer.Live.InstantiateAndConnect();
        LoadingScreenHandler.ReportScenePreLoadPart2();
        yield return Wait.Seconds(SettleSeconds);

        MapUI.Live.PreloadContent();
        LoadingScreenHandler.ReportSceneLoaded();
    }
}
