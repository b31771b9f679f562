using System.Collections.Concurrent;

namespace Curbside.Engine.Scenes;

/// <summary>The running game: the tree of live nodes, and the frame that steps and draws it. One at a time in a process.</summary>
public sealed class Stage : IDisposable
{
    static Stage? current;

    readonly List<Component> starting = [], updating = [], lateUpdating = [];
    readonly ConcurrentQueue<Action> posted = [];
    readonly Queue<Action> frameEnd = [];
    readonly Ticker loader = new(() => { });
    readonly DrawOrder drawOrder = new();
    readonly Painter painter = new();

    public Stage(Host host)
    {
        Host = host;
        current = this;
        Time.Frame = 0;
        Log.Logger = host.Logger;
        Rng.Seed(host.Seed);
        Preferences.Load(host.DataFolder);
        Pointer = new PointerInput(this);
        Root.BecomeRoot();
        Root.Attach(loader).IsEnabled = false;
    }

    public static Stage Current => current ?? throw new InvalidOperationException("No game is running.");

    /// <summary>The stage that is running, if one is.</summary>
    public static Stage? Running => current;

    public Host Host { get; }
    public Node Root { get; } = new("Stage");
    public PointerInput Pointer { get; }
    public IEnumerable<Scene> Scenes => Root.Children.OfType<Scene>();

    /// <summary>While paused nothing is updated. Every live component is told of a change.</summary>
    public bool IsPaused
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Pointer.Cancel();
            foreach (var component in Root.Subtree().SelectMany(node => node.Components).ToList())
                if (component.Node.ActiveInTree)
                    Log.Guard(() => component.PauseChanged(value));
        }
    }

    internal Scheduler Scheduler { get; } = new();

    /// <summary>Loads a scene beside those already there, over the next frames.</summary>
    public T Load<T>(T scene) where T : Scene
    {
        loader.Run(Loading(scene));
        return scene;
    }

    /// <summary>Loads a scene within this call.</summary>
    public T LoadNow<T>(T scene) where T : Scene
    {
        foreach (var _ in Loading(scene)) { }
        return scene;
    }

    /// <summary>Runs an action at the start of the next frame. The one member that other threads may call.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>One frame of game time.</summary>
    public void Step()
    {
        if (IsPaused)
            return;

        Time.Frame++;
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var action); count--)
            Log.Guard(action);

        RunStarts();
        Pointer.Dispatch();
        RunStarts();
        RunPhase(updating, Phases.Update);
        Scheduler.Advance();
        RunStarts();
        RunPhase(lateUpdating, Phases.LateUpdate);
        FinishFrame();
    }

    /// <summary>Replaces the content of <paramref name="quads"/> by what is to be seen, back to front.</summary>
    public void Draw(QuadList quads)
    {
        Host.Content.Glyphs.BeginFrame();
        quads.Clear();
        foreach (ref readonly var item in drawOrder.Of(Root, forDrawing: true))
        {
            painter.Begin(quads, item);
            item.Node.Draw(painter);
        }
    }

    /// <summary>What <see cref="Draw"/> would paint, back to front.</summary>
    public DrawItem[] Drawn() => drawOrder.Of(Root, forDrawing: true).ToArray();

    /// <summary>The topmost control or collider at a screen point.</summary>
    public Node? Pick(Vector2 screenPoint)
    {
        var items = drawOrder.Of(Root, forDrawing: false);
        for (var i = items.Length - 1; i >= 0; i--)
            if (items[i].IsHitAt(screenPoint))
                return items[i].Node;
        return null;
    }

    /// <summary>Quits: every component is disabled while all the others still exist, and then destroyed.</summary>
    public void Dispose()
    {
        if (current != this)
            return;

        foreach (var scene in Root.Children.Reverse().ToList())
            scene.Active = false;
        Root.DestroyChildren();
        FinishFrame();
        current = null;
    }

    internal void Enlist(Component component) => Enlist(component, starting, Phases.Start);

    internal void AtFrameEnd(Action action) => frameEnd.Enqueue(action);

    static void Enlist(Component component, List<Component> list, Phases phase)
    {
        if ((component.WantedPhases & ~component.ListedPhases & phase) == 0)
            return;

        component.ListedPhases |= phase;
        list.Add(component);
    }

    /// <summary>Runs those that still want the phase, and closes the gaps that the others leave.</summary>
    static void RunPhase(List<Component> list, Phases phase)
    {
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            var component = list[i];
            if (component.IsRunning && (component.WantedPhases & phase) != 0)
            {
                list[kept++] = component;
                component.RunPhase(phase);
            }
            else
            {
                component.ListedPhases &= ~phase;
            }
        }

        list.RemoveRange(kept, list.Count - kept);
    }

    void RunStarts()
    {
        for (var i = 0; i < starting.Count; i++)
        {
            var component = starting[i];
            component.ListedPhases &= ~Phases.Start;
            if (!component.IsRunning)
                continue;

            if (!component.HasStarted)
                component.RunPhase(Phases.Start);
            Enlist(component, updating, Phases.Update);
            Enlist(component, lateUpdating, Phases.LateUpdate);
        }

        starting.Clear();
    }

    void FinishFrame()
    {
        while (frameEnd.TryDequeue(out var action))
            Log.Guard(action);
    }

    IEnumerable<Wait> Loading(Scene scene)
    {
        foreach (var progress in scene.Build())
        {
            scene.Progress = progress;
            yield return Wait.NextFrame;
        }

        scene.Progress = 1;
        if (!scene.IsDestroyed)
            Root.Add(scene);
    }
}
