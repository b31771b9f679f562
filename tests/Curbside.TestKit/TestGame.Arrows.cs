using Curbside.Game.Shell.Windows;

namespace Curbside.TestKit;

public sealed partial class TestGame
{
    /// <summary>How far beyond its tip an arrow's target may begin, in lengths of the arrow.</summary>
    const float ArrowReach = 0.75f;

    /// <summary>The window on top, if any is open.</summary>
    public Component? FrontWindow =>
        Running<Component>().Where(component => component is IWindow { isOpen: true }).MaxBy(window => window.Node.Order);

    /// <summary>The tutorial's arrows that are switched on, whoever shows them.</summary>
    public IEnumerable<Node> Arrows(Node? within = null) =>
        Shown<Node>(within).Where(node => ((node as SpriteNode)?.Sprite ?? (node as Image)?.Sprite)?.Name == "tutorial_arrow");

    /// <summary>Where a player who follows an arrow taps, and what is there. Fails for an arrow that points at nothing.</summary>
    public (Node Target, Vector2 Point) PointedAtBy(Node arrow)
    {
        var bounds = arrow is Widget widget ? widget.LocalBounds : ((SpriteNode)arrow).LocalBounds;
        var (tip, tail) = (OnScreen(bounds.Top), OnScreen(bounds.Y));
        for (var beyond = 0.1f; beyond <= ArrowReach; beyond += 0.05f)
        {
            var point = tip + (tip - tail) * beyond;
            if (Screen.Bounds.Contains(point)
                && Stage.Pick(point)?.Closest<IPressTarget>() is Node { Name: not "Backdrop" } target)
                return (target, point);
        }

        throw new GameFailure($"The arrow {arrow} points at nothing from {tip}.");

        Vector2 OnScreen(float y) => Camera.WorldToScreen(arrow.ToWorld(new(bounds.Center.X, y)));
    }
}
