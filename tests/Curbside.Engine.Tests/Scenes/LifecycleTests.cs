/*
 * Checks in what order nodes and components wake, start, update and go, and how signals,
 * singletons, scenes and nested positions behave along the way. Recorder components write each
 * lifecycle call to a shared list, which Drain returns and empties so that a test can look at one
 * phase at a time. Showing a node wakes and enables it at once; starts, updates and the end of a
 * destruction wait for a step of the game.
 */
namespace Curbside.Engine.Tests.Scenes;

public class LifecycleTests
{
    readonly List<string> events = [];

    [Fact]
    public void A_tree_wakes_whole_before_any_of_it_is_enabled_and_starts_before_its_first_update()
    {
        using var game = TestGame.Empty();

        game.Show(new Node("", Probe("a"), Probe("off", isEnabled: false), Probe("b")));
        // A disabled component is woken with the rest but not enabled, and later neither starts
        // nor updates.
        Assert.Equal(["a wakes", "off wakes", "b wakes", "a enabled", "b enabled"], Drain());

        game.Step();
        // Each phase runs through the whole tree before the next begins, so an update can rely on
        // its neighbours having started.
        Assert.Equal(["a starts", "b starts", "a updates", "b updates", "a late", "b late"], Drain());
    }

    [Fact]
    public void Start_is_put_off_while_the_node_is_inactive_and_runs_only_once()
    {
        using var game = TestGame.Empty();
        var node = game.Show(Probe("a").Node);

        // Switched off before its first frame, the component is awake but has not started, and the
        // start stays owed to it.
        node.Active = false;
        game.Step();
        Assert.DoesNotContain("a starts", Drain());

        for (var i = 0; i < 2; i++)
        {
            node.Active = true;
            game.Step();
            node.Active = false;
        }

        // Each of the two rounds gives one update, and the start falls in the first alone.
        Assert.Equal((1, 2), (events.Count(e => e == "a starts"), events.Count(e => e == "a updates")));
    }

    [Fact]
    public void Destroying_detaches_at_once_and_finishes_at_the_end_of_the_frame()
    {
        using var game = TestGame.Empty();
        var parent = game.Show(new Node("", new Node("child", Probe("a"), new Only())));
        Drain();

        parent.Find("child")!.Destroy();
        Assert.Empty(parent.Children);
        // The instance is given up along with the detaching, without waiting for the end of the
        // frame.
        Assert.Null(Only.instance);
        Assert.Equal(["a disabled"], Drain());

        game.Step();
        Assert.Equal(["a destroyed"], Drain());
    }

    [Fact]
    public void A_later_copy_does_not_replace_a_living_instance()
    {
        using var game = TestGame.Empty();
        var first = game.Stage.Root.Spawn(new Only());

        game.Stage.Root.Spawn(new Only());
        Assert.Same(first, Only.instance);

        first.Node.Destroy();
        // Arguments are evaluated from left to right, so the new copy is spawned before the
        // instance is read. It takes the place, not the second copy from above.
        Assert.Same(game.Stage.Root.Spawn(new Only()), Only.instance);
    }

    [Fact]
    public void A_component_hears_a_signal_only_while_enabled_and_despite_a_failing_neighbour()
    {
        using var game = TestGame.Empty();
        var signal = new Signal();
        // Added before the recorder listens, so the failure comes first and would cut the recorder
        // off if it were let through.
        signal.Add(() => throw new InvalidOperationException("broken listener"));
        game.Log.ExpectError("broken listener");
        var node = game.Show(new Recorder("a", events, signal).Node);

        // The signal is heard in the first and third rounds. Were the listener kept on disabling,
        // the second round would count too and the third twice, giving 4 in place of 2.
        foreach (var active in new[] { true, false, true })
        {
            node.Active = active;
            signal.Raise();
        }

        Assert.Equal(2, events.Count(e => e == "a hears"));
    }

    [Fact]
    public void A_failing_update_is_logged_and_the_frame_goes_on()
    {
        using var game = TestGame.Empty();
        game.Log.ExpectError("broken update");
        // The failing component stands ahead of the recorder, so its exception has to be caught
        // per component for the recorder to be updated.
        game.Show(new Node("", new Ticker(() => throw new InvalidOperationException("broken update")), Probe("a")));

        game.Step();

        Assert.Contains("a updates", events);
    }

    [Fact]
    public void A_scene_reports_progress_and_enters_the_stage_whole()
    {
        using var game = TestGame.Empty();

        var scene = game.Stage.Load(new TwoParts(Probe("a"), Probe("b")));
        // Loading runs the scene up to its first yield: half is reported and the first part is
        // added, but nothing has woken.
        Assert.Equal((0.5f, false, 0), (scene.Progress, scene.IsLoaded, events.Count));

        game.Step();
        Assert.Equal((1, true), (scene.Progress, scene.IsLoaded));
        // The parts were added in different steps, yet both wake before either is enabled.
        Assert.Equal(["a wakes", "b wakes", "a enabled"], events.Take(3));
    }

    [Fact]
    public void Positions_follow_mirrored_and_turned_parents_both_ways()
    {
        var child = new Node().At(1, 0);
        // From the child outwards: (1, 0) turned by 90 degrees is (0, 1), scaled (0, 2), moved
        // (10, 2). One negative scale is what makes it mirrored.
        _ = new Node("", new Node("", child).Rotated(90)).At(10, 0).Scaled(-2, 2);
        Assert.Equal(0, Vector2.Distance(new(10, 2), child.Position), 1e-4f);
        Assert.True(child.IsMirrored);

        // The same steps undone: (4, 0) less (10, 0) is (-6, 0), divided by the scale (3, 0),
        // turned back (0, -3).
        child.Position = new(4, 0);
        Assert.Equal(0, Vector2.Distance(new(0, -3), child.LocalPosition), 1e-4f);
    }

    /// <summary>
    /// The signal made here is raised by nobody; a test about signals builds its recorder with its
    /// own.
    /// </summary>
    Recorder Probe(string name, bool isEnabled = true) => new(name, events, new Signal()) { IsEnabled = isEnabled };

    string[] Drain()
    {
        // The copy has to be taken before the list is cleared, as the list goes on being written
        // to.
        string[] drained = [.. events];
        events.Clear();
        return drained;
    }

    sealed class Only : Singleton<Only>;

    sealed class TwoParts(Node first, Node second) : Scene("Two")
    {
        protected override IEnumerable<float> Build()
        {
            Add(first);
            // What is yielded becomes the scene's progress. The rest runs on the next step, and
            // the end of the sequence stands for 1.
            yield return 0.5f;
            Add(second);
        }
    }

    sealed class Recorder(string name, List<string> events, Signal signal) : Component
    {
        protected override void Awake() => events.Add($"{name} wakes");

        protected override void Enabled()
        {
            events.Add($"{name} enabled");
            // There is no matching removal: a listener added this way lasts until the component is
            // disabled, and enabling adds it afresh.
            Listen(signal, () => events.Add($"{name} hears"));
        }

        protected override void Start() => events.Add($"{name} starts");

        protected override void Update() => events.Add($"{name} updates");

        protected override void LateUpdate() => events.Add($"{name} late");

        protected override void Disabled() => events.Add($"{name} disabled");

        protected override void Destroyed() => events.Add($"{name} destroyed");
    }
}
