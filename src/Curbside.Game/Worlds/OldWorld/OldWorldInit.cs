/*
 * Controls the life of a visit. OldWorldClick leaves any open world, sets up the numbers of the
 * new one and then builds its view; ExitOldWorld ends it, whether called directly, by a view
 * change or by this object being disabled. AnyOldWorldOpen marks the time in between, and
 * OldWorldProductionLoop runs by it. IdleCashHandler is stamped at the start of each stretch of
 * time and posts the market's income at its end.
 */
using Curbside.Game.Coins.Away;
using Curbside.Game.Core.Tables;
using Curbside.Game.Shell.Viewing;
using Curbside.Game.Worlds.Moving;
using Curbside.Game.Worlds.OldWorld.Scene;
using static Curbside.Game.Worlds.OldWorld.OldWorldLogicHandler;

namespace Curbside.Game.Worlds.OldWorld;

/// <summary>Enters and leaves old worlds. Meanwhile the market stands still, and is paid its idle income instead.</summary>
public sealed class OldWorldInit : Singleton<OldWorldInit>
{
    const float CleanUpSeconds = 1;

    Routine? payments, cleanUp;

    public void OldWorldClick(int targetWorldID)
    {
        ExitOldWorld();
        Init(targetWorldID);
        InstantiateOldWorld();
    }

    public void DevTest() => OldWorldClick(1);

    public void CloseOldWorldClick() => ExitOldWorld();

    /// <summary>Does nothing when no old world is open, so that no stretch of time is paid twice.</summary>
    public void ExitOldWorld()
    {
        if (!AnyOldWorldOpen)
            return;

        // Cleared first, so that the view change that usually follows finds no visit to end.
        AnyOldWorldOpen = false;
        payments?.Stop();
        IdleCashHandler.PostOldWorldIdle();
        // The view outlives the visit by a second.
        cleanUp = After(CleanUpSeconds, CleanUp);
    }

    public void CleanUp()
    {
        // Stops a clean-up still pending from the last exit, which would otherwise destroy the
        // view of a world entered within that second.
        cleanUp?.Stop();
        Node.DestroyChildren();
    }

    protected override Node Build() => new Node().With(new OldWorldProductionLoop());

    protected override void Enabled() => Listen(ViewHandler.OnViewModeChanged, () =>
    {
        if (ViewHandler.Live.currentMode is ViewHandler.Mode.MainWorld or ViewHandler.Mode.Map)
            ExitOldWorld();
    });

    protected override void Disabled() => ExitOldWorld();

    /// <summary>A pause is paid as time away, so the visit's own payments leave it out.</summary>
    protected override void PauseChanged(bool paused)
    {
        // Going away posts the time so far. Coming back only stamps, which moves the start past
        // the absence.
        if (AnyOldWorldOpen && paused)
            IdleCashHandler.PostOldWorldIdle();
        if (AnyOldWorldOpen)
            IdleCashHandler.StampOldWorldIdle();
    }

    static IEnumerable<Wait> BackgroundCurrentWorldHandling()
    {
        while (true)
        {
            // A random factor of 0.5 waits exactly boothServeTimerMid. The loop has no end of its
            // own; ExitOldWorld stops it.
            yield return Wait.Seconds(Rng.Value * GameConstants.boothServeTimerMid * 2);
            IdleCashHandler.PostOldWorldIdle();
            IdleCashHandler.StampOldWorldIdle();
        }
    }

    void Init(int targetWorldID)
    {
        // Set first, because the steps below work on the current world.
        CurrentOldWorldID = targetWorldID;
        ProcessIdle();
        ComputeTimers();
        SetInitialValues();
        AnyOldWorldOpen = true;
        IdleCashHandler.StampOldWorldIdle();
        payments = Run(BackgroundCurrentWorldHandling());
    }

    void InstantiateOldWorld()
    {
        CleanUp();
        Node.Add(new OldWorldUI(CurrentOldWorldID).Node.At(ViewHandler.OldWorldPos));
        WorldIntroAnimationHandler.Live.InitAndPlay(CurrentOldWorldID);
        ViewHandler.Live.SetMode(ViewHandler.Mode.OldWorld);
    }
}
