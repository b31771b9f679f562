using System.Diagnostics.CodeAnalysis;

namespace Curbside.Engine.Scenes;

/// <summary>
/// Behaviour on a node. It is either put on a node (<c>node.With(component)</c>) or used as one, and then builds its own.
/// Its life: <see cref="Awake"/>, <see cref="Enabled"/>, <see cref="Start"/>, <see cref="Update"/> and
/// <see cref="LateUpdate"/> every frame, <see cref="Disabled"/>, <see cref="Destroyed"/>.
/// </summary>
public abstract class Component
{
    Node? node;
    Action? stopListening;
    bool isAwake, isBuried;

    public Node Node => node ?? BuildOwnNode();
    public bool IsDestroyed => node is { IsDestroyed: true };

    /// <summary>The component's own switch. Switched off it gets no updates, but its routines and timers go on.</summary>
    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            Sync();
        }
    } = true;

    /// <summary>Whether it is switched on and its node is active.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>Routines that began in an earlier generation have ended.</summary>
    internal int Generation { get; private set; }

    internal Phases WantedPhases { get; private set; } = Phases.All;
    internal Phases ListedPhases { get; set; }

    [return: NotNullIfNotNull(nameof(component))]
    public static implicit operator Node?(Component? component) => component?.Node;

    /// <summary>Runs a routine up to its first wait now, and on from there until it ends or the node is switched off.</summary>
    public Routine Run(IEnumerable<Wait> steps) => Stage.Current.Scheduler.Start(this, steps);

    /// <summary>A routine that waits and then does one thing.</summary>
    public Routine After(float seconds, Action action)
    {
        return Run(Steps(seconds, action));

        static IEnumerable<Wait> Steps(float seconds, Action action)
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopRoutines() => Generation++;

    /// <summary>A timer that repeats, also while the component is disabled, until it is cancelled or destroyed.</summary>
    public GameTimer Every(float seconds, Action action, float? firstAfter = null) =>
        Stage.Current.Scheduler.Add(new GameTimer(this, action, firstAfter ?? seconds, seconds));

    /// <summary>A timer that fires once, also while the component is disabled.</summary>
    public GameTimer Once(float seconds, Action action) => Stage.Current.Scheduler.Add(new GameTimer(this, action, seconds, null));

    /// <summary>The tree of a component that is used as a node.</summary>
    protected virtual Node Build() => new();

    /// <summary>The node has entered the live tree, active or not.</summary>
    protected virtual void Awake() { }

    protected virtual void Enabled() { }

    /// <summary>Once, before the first update; put off while the component is not running.</summary>
    protected virtual void Start() { }

    /// <summary>An override does not call the base, which is how the stage learns that a component needs no updates.</summary>
    protected virtual void Update() => WantedPhases &= ~Phases.Update;

    /// <inheritdoc cref="Update"/>
    protected virtual void LateUpdate() => WantedPhases &= ~Phases.LateUpdate;

    protected virtual void Disabled() { }

    protected virtual void Destroyed() { }

    /// <summary>The game was paused, or goes on again.</summary>
    protected internal virtual void PauseChanged(bool paused) { }

    /// <summary>Subscribes until the component is next disabled. Called in <see cref="Enabled"/>.</summary>
    protected void Listen(Signal signal, Action listener)
    {
        signal.Add(listener);
        stopListening += () => signal.Remove(listener);
    }

    /// <inheritdoc cref="Listen(Signal, Action)"/>
    protected void Listen<T>(Signal<T> signal, Action<T> listener)
    {
        signal.Add(listener);
        stopListening += () => signal.Remove(listener);
    }

    private protected virtual void Register() { }

    internal void Bind(Node owner) =>
        node = node is null ? owner : throw new InvalidOperationException($"{GetType().Name} is already on {node}.");

    internal void Wake()
    {
        if (isAwake || node is not { IsLive: true })
            return;

        isAwake = true;
        Register();
        if (!IsDestroyed)
            Log.Guard(this, static c => c.Awake());
    }

    /// <summary>Brings the component in line with its switch and its node.</summary>
    internal void Sync()
    {
        if (!isAwake)
            return;

        if (!Node.ActiveInTree)
            StopRoutines();

        var shouldRun = IsEnabled && Node.ActiveInTree;
        if (shouldRun != IsRunning)
        {
            IsRunning = shouldRun;
            if (shouldRun)
                Enable();
            else
                Disable();
        }

        if (IsDestroyed && !isBuried)
        {
            isBuried = true;
            Stage.Current.AtFrameEnd(Destroyed);
        }
    }

    internal void RunPhase(Phases phase)
    {
        try
        {
            switch (phase)
            {
                case Phases.Start:
                    HasStarted = true;
                    Start();
                    break;
                case Phases.Update:
                    Update();
                    break;
                case Phases.LateUpdate:
                    LateUpdate();
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Error($"{GetType().Name}.{phase} failed.", exception);
        }
    }

    void Enable()
    {
        Stage.Current.Enlist(this);
        Log.Guard(this, static c => c.Enabled());
    }

    void Disable()
    {
        stopListening?.Invoke();
        stopListening = null;
        Log.Guard(this, static c => c.Disabled());
    }

    Node BuildOwnNode()
    {
        var built = Build();
        if (built.Name == "")
            built.Name = GetType().Name;
        built.Attach(this);
        return built;
    }
}
