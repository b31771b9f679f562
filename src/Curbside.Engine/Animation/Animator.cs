namespace Curbside.Engine.Animation;

/// <summary>
/// Plays one clip at a time, chosen by parameters: a triggered clip once, else that of the first condition that holds, else
/// the idle one. A clip that is left is put in its last pose, and everything starts over when the animator is enabled.
/// </summary>
public sealed class Animator(Clip? idle = null) : Component
{
    readonly Dictionary<string, Clip> triggered = [];
    readonly List<(string Name, int Value, Clip Clip)> conditions = [];
    readonly Dictionary<string, int> parameters = [];
    string? pendingTrigger;
    Clip? current;
    bool playsTriggered, isFinished;
    double startedAt, changedAt;

    /// <summary>For mere looks: poses are worked out only for frames in which the node is drawn.</summary>
    public bool OnlyWhenDrawn { get; init; }

    /// <summary>Seconds by which loops are shifted, so that neighbours do not move in step.</summary>
    public float Phase { get; set; }

    public Animator OnTrigger(string name, Clip clip)
    {
        triggered[name] = clip;
        return this;
    }

    public Animator While(string name, Clip clip) => While(name, 1, clip);

    public Animator While(string name, int value, Clip clip)
    {
        conditions.Add((name, value, clip));
        return this;
    }

    /// <summary>A trigger that has no clip is ignored.</summary>
    public void SetTrigger(string name)
    {
        if (triggered.ContainsKey(name))
            (pendingTrigger, changedAt) = (name, Time.Now);
    }

    public void ResetTrigger(string name)
    {
        if (pendingTrigger == name)
            pendingTrigger = null;
    }

    public bool GetBool(string name) => GetInteger(name) != 0;

    public void SetBool(string name, bool value) => SetInteger(name, value ? 1 : 0);

    public int GetInteger(string name) => parameters.GetValueOrDefault(name);

    public void SetInteger(string name, int value)
    {
        if (GetInteger(name) != value)
            (parameters[name], changedAt) = (value, Time.Now);
    }

    protected override void Awake()
    {
        if (OnlyWhenDrawn)
            Node.BeforeDraw += Sample;
    }

    protected override void Enabled()
    {
        (changedAt, playsTriggered) = (Time.Now, false);
        Switch(null);
        if (!OnlyWhenDrawn && pendingTrigger is null)
            Sample(); // So that nothing is drawn in its rest pose for a frame.
    }

    protected override void LateUpdate()
    {
        if (OnlyWhenDrawn)
            base.LateUpdate();
        else
            Sample();
    }

    void Sample()
    {
        if (!IsRunning)
            return;

        if (pendingTrigger is not null)
        {
            Switch(triggered[pendingTrigger]);
            (pendingTrigger, playsTriggered) = (null, true);
        }

        if (playsTriggered && Time.Now - startedAt >= current!.Seconds)
            (playsTriggered, changedAt) = (false, startedAt + current.Seconds);

        if (!playsTriggered && Chosen() is var chosen && chosen != current)
            Switch(chosen);

        if (current is null || isFinished)
            return;

        var elapsed = Time.Now - startedAt;
        current.Sample(current.Loops ? elapsed + Phase : elapsed);
        isFinished = !current.Loops && elapsed >= current.Seconds;
    }

    Clip? Chosen()
    {
        foreach (var (name, value, clip) in conditions)
            if (GetInteger(name) == value)
                return clip;
        return idle;
    }

    void Switch(Clip? next)
    {
        if (!isFinished)
            current?.Pose(1);
        (current, startedAt, isFinished) = (next, changedAt, false);
    }
}
