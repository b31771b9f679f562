using Curbside.Game.Booths.Trucks;
using Curbside.Game.Core.State;

namespace Curbside.Game.Worlds.Scenery.Roads;

/// <summary>Keeps a background's road in step with the open booths.</summary>
public sealed class WorldBackgroundHandler(LevelBackgroundPathUI paths) : Singleton<WorldBackgroundHandler>
{
    public LevelBackgroundPathUI paths { get; } = paths;

    public void UpdatePaths()
    {
        paths.SetPathsForTrucks(Math.Max(DataAccessHelper.ActiveBoothsAmount, 1));
        paths.SetPathBeginning(true);
    }

    /// <summary>Leaves the bare ground, as a stage for battles.</summary>
    public void RemoveAllPaths()
    {
        paths.RemoveOldObjects();
        paths.SetPathBeginning(false);
    }

    protected override void Enabled()
    {
        Listen(BoothHandler.OnUnlockBooth, UpdatePaths);
        UpdatePaths();
    }
}
