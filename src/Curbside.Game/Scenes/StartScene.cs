/*
 * Creates the objects that outlast every change of world, and ends with Init, which is handed the
 * routine that loads the world scene. WorldScene can be destroyed and built again without touching
 * them.
 */
using Curbside.Game.Core.Balancing;
using Curbside.Game.Core.Merge;
using Curbside.Game.Core.Saving;
using Curbside.Game.Core.Startup;
using Curbside.Game.Rewards.Boosts;
using Curbside.Game.Rewards.Timers;
using Curbside.Game.Services.Backend;
using Curbside.Game.Services.Reporting;
using Curbside.Game.Shell.Audio;
using Curbside.Game.Store.Ads;
using Curbside.Game.Worlds.Moving;
using Curbside.Game.Worlds.Replay;

namespace Curbside.Game.Scenes;

/// <summary>What lives for the whole run. All of it wakes before any of it is enabled, and it is enabled top to bottom.</summary>
public sealed class StartScene() : Scene("Start")
{
    protected override IEnumerable<float> Build()
    {
        // The order is that of enabling, so an object that needs another one enabled first must
        // stand below it. Init gets WorldScene.Load as a method, so nothing of it runs here.
        this.Holding([
            new PersistData(),
            new GameBalancingLoader(),
            new DataHelper(),
            new PlayFabHelper(),
            new AppLovinManager(),
            new AttributionManager(),
            new FacebookManager(),
            new AzureReportingHandler(),
            new TimedElementsHandler(),
            new BoostHandler(),
            new PrestigeHandler(),
            new WorldReplayLoadingHelper(),
            new LoadingScreenUI(),
            new AudioManager(),
            new Init(WorldScene.Load),
        ]);
        // Makes the method an iterator that reports no progress steps.
        yield break;
    }
}
