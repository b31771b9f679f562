namespace Curbside.Engine.Drawing;

/// <summary>A node with all that it inherits for one frame.</summary>
/// <param name="Matrix">From the node's space to screen pixels.</param>
/// <param name="Clip">In screen pixels; null when only the screen's edge cuts.</param>
public readonly record struct DrawItem(Node Node, Matrix3x2 Matrix, Rect? Clip, float Opacity)
{
    public bool IsHitAt(Vector2 screenPoint) =>
        (Clip ?? Screen.Bounds).Contains(screenPoint)
        && Matrix3x2.Invert(Matrix, out var inverse)
        && Node.IsHitAt(Vector2.Transform(screenPoint, inverse));
}
