using Curbside.Game.Core.State;
using Curbside.Game.Shell.Viewing;
using Curbside.Game.Store.Shop;

namespace Curbside.Game.Core.Startup;

/// <summary>The progress of loading, in percent: reports raise a target, which the bar follows.</summary>
public static class LoadingScreenHandler
{
    const float Halfway = 50, Complete = 100;

    public static readonly Signal OnLoadingDoneEvent = new();

    /// <summary>What the bar shows.</summary>
    public static float currentLoadingPercentage { get; private set; }

    /// <summary>Where the bar is heading.</summary>
    public static float nextLoadingPercentage { get; private set; }

    /// <summary>Despite the name: the bar has been as good as halfway, which lets the first world load.</summary>
    public static bool Reached90 { get; private set; }

    public static void ReportBalancingLoaded() => RaiseTo(10);
    public static void ReportUserDataLoaded() => RaiseTo(20);
    public static void ReportPlayFabLogin() => RaiseTo(40);
    public static void ReportPlayFabDataCompare() => RaiseTo(Halfway);
    public static void ReportOfflineRescue() => RaiseTo(Halfway);
    public static void ReportSceneLoadProgress(float progressRaw) => RaiseTo(Halfway + MathF.Ceiling(15 * progressRaw));
    public static void ReportScenePreLoadPart1() => RaiseTo(66);
    public static void ReportScenePreLoadPart2() => RaiseTo(91);

    public static void ReportSceneLoaded()
    {
        RaiseTo(98);
        Log.Info("SceneLoad");
        Assets.OnReleaseUnused.Raise();
        WindowShopUI.instance?.InstantiateInitialInventory();
        RaiseTo(Complete);
        OnLoadingDoneEvent.Raise();
        Log.Info("SceneLoadDone");
    }

    /// <summary>Opens the loading screen again over a view of the world to come: by default, the next one.</summary>
    public static void PrepareForWorldLoading(int optWorldID = 0)
    {
        NotchHandler.instance?.DeactivateCamera();
        (Reached90, currentLoadingPercentage, nextLoadingPercentage) = (true, 0, Halfway);
        LoadingScreenUI.instance?.IntegrateWorldBackground(optWorldID == 0 ? GameData.CurrentWorldID + 1 : optWorldID);
        LoadingScreenUI.instance?.ActivateLoadingCamera();
    }

    /// <summary>Moves the bar by a share of the way to its target.</summary>
    internal static void Approach(float share)
    {
        currentLoadingPercentage = Maths.Lerp(currentLoadingPercentage, nextLoadingPercentage, share);
        Reached90 |= currentLoadingPercentage > Halfway - 1;
    }

    static void RaiseTo(float percentage) => nextLoadingPercentage = MathF.Max(nextLoadingPercentage, percentage);
}
