using static Curbside.Engine.Input.PointerEvent;

namespace Curbside.TestKit;

public sealed partial class TestGame
{
    /// <summary>The labels that are switched on and say something, whether or not another window covers them.</summary>
    public IEnumerable<Label> Labels => Shown<Label>().Where(label => label.Text != "");

    /// <summary>The active nodes of a kind, on the whole stage or below a node, in the order of the tree.</summary>
    public IEnumerable<T> Shown<T>(Node? within = null) where T : Node
    {
        // Below an inactive node nothing is active, so the hidden windows, which are most of the tree, are not walked.
        var pending = new Stack<Node>([within ?? Stage.Root]);
        while (pending.TryPop(out var node))
        {
            if (!node.ActiveInTree)
                continue;
            if (node is T shown)
                yield return shown;
            for (var i = node.Children.Count - 1; i >= 0; i--)
                pending.Push(node.Children[i]);
        }
    }

    /// <summary>The components of a kind on active nodes, on the whole stage or below a node.</summary>
    public IEnumerable<T> Running<T>(Node? within = null) where T : Component =>
        Shown<Node>(within).SelectMany(node => node.Components).OfType<T>();

    public bool Shows(string text) => Labels.Any(label => label.Text.Contains(text));

    /// <summary>
    /// Clicks a control or a collider (or the first one below a node) where it is drawn, scrolling its list if need be.
    /// Fails when it is hidden, off the screen or covered.
    /// </summary>
    public void Tap(Node target) => TapAt(TapPoint(target));

    /// <summary>
    /// Clicks as a brisk hand or a touchpad's tap does: the move there, the press and the release all reach the game before
    /// its next frame. Plays until the game has taken them.
    /// </summary>
    public void TapBrisklyAt(Vector2 screenPoint)
    {
        foreach (var kind in (ReadOnlySpan<Kinds>)[Kinds.Move, Kinds.Press, Kinds.Release])
            Stage.Pointer.Enqueue(new PointerEvent(kind, screenPoint));
        WaitUntil(() => !Stage.Pointer.HasPending, 1);
    }

    /// <summary>Where <see cref="Tap(Node)"/> clicks.</summary>
    public Vector2 TapPoint(Node target)
    {
        var control = target as IPressTarget ?? Shown<Node>(target).OfType<IPressTarget>().FirstOrDefault()
            ?? target.Closest<IPressTarget>();
        if (control is not Node { ActiveInTree: true } node)
            throw new GameFailure($"There is nothing to tap at {target}.");

        if (FindTapPoint(node) is null && node is Widget widget)
            for (var list = node.Closest<ScrollView>(); list is not null; list = list.Parent?.Closest<ScrollView>())
                list.ScrollTo(widget);

        return FindTapPoint(node) ?? throw new GameFailure(
            $"{node} cannot be tapped: {Stage.Pick(ScreenBounds(node).Center)?.ToString() ?? "nothing"} is at {ScreenBounds(node).Center}.");
    }

    /// <summary>Clicks the uncovered control that carries exactly this text.</summary>
    public void Tap(string caption)
    {
        var controls = Labels.Where(label => label.Text == caption).Select(label => label.Closest<IPressTarget>()).OfType<Node>()
            .ToList();
        Tap(controls.Find(CanTap) ?? controls.LastOrDefault() ?? throw new GameFailure(
            $"No control says \"{caption}\". Shown: {string.Join(" | ", Labels.Select(label => label.Text))}"));
    }

    /// <summary>Whether some part of a control or collider is on the screen and uncovered.</summary>
    public bool CanTap(Node control) => control.ActiveInTree && FindTapPoint(control) is not null;

    /// <summary>A screen point at which the control would be hit, near its middle if possible.</summary>
    public Vector2? FindTapPoint(Node control)
    {
        var bounds = ScreenBounds(control).Intersect(Screen.Bounds);
        ReadOnlySpan<float> fractions = [0.5f, 0.2f, 0.8f, 0.03f, 0.97f];
        foreach (var y in fractions)
            foreach (var x in fractions)
                if (bounds.Min + bounds.Size * new Vector2(x, y) is var point
                    && Stage.Pick(point)?.Closest<IPressTarget>() == control)
                    return point;
        return null;
    }

    public void TapAt(Vector2 screenPoint)
    {
        Send(Kinds.Move, screenPoint);
        Send(Kinds.Press, screenPoint);
        Send(Kinds.Release, screenPoint);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        Send(Kinds.Press, from);
        for (var i = 1; i <= frames; i++)
            Send(Kinds.Move, Vector2.Lerp(from, to, (float)i / frames));
        Send(Kinds.Release, to);
    }

    /// <summary>Turns the mouse wheel; up is positive.</summary>
    public void TurnWheel(Vector2 screenPoint, float notches) => Send(Kinds.Wheel, screenPoint, notches);

    /// <summary>Sends one pointer event and plays until the game has taken it.</summary>
    public void Send(Kinds kind, Vector2 screenPoint, float wheel = 0)
    {
        Stage.Pointer.Enqueue(new PointerEvent(kind, screenPoint, wheel));
        WaitUntil(() => !Stage.Pointer.HasPending, 1);
    }

    static Rect ScreenBounds(Node node)
    {
        var world = node switch
        {
            Widget widget => widget.WorldBounds,
            Collider collider => collider.Area.Transform(node.WorldMatrix),
            _ => Rect.Around(node.Position, Vector2.Zero),
        };
        return Rect.Between(Camera.WorldToScreen(world.Min), Camera.WorldToScreen(world.Max));
    }
}
