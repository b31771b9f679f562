namespace Curbside.Game.Shell.Effects;

/// <summary>A spin that can be stopped and resumed where it is.</summary>
/// <param name="speed">Degrees a frame.</param>
public sealed class RotateConstantlyAnimation(float speed, bool clockwise = true) : Component
{
    /// <summary>Its own node when null.</summary>
    public Node? RotatingObject { get; init; }

    public bool isActive { get; set; } = true;

    protected override void Update()
    {
        if (!isActive)
            return;

        var node = RotatingObject ?? Node;
        node.Rotation = (node.Rotation + (clockwise ? -speed : speed)) % 360;
    }
}
