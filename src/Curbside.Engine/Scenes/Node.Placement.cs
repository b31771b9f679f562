namespace Curbside.Engine.Scenes;

public partial class Node
{
    public Vector2 LocalPosition { get; set; }

    /// <summary>A negative component mirrors the whole subtree.</summary>
    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise, relative to the parent.</summary>
    public float Rotation { get; set; }

    /// <summary>Where the node is in the world right now. For a widget on a canvas that follows the camera.</summary>
    public Vector2 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = (Parent?.ToLocal(value) ?? value) - Origin;
    }

    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    /// <summary>Whether an odd number of mirrorings applies to the node.</summary>
    public bool IsMirrored => WorldMatrix.GetDeterminant() < 0;

    internal virtual Matrix3x2 LocalMatrix
    {
        get
        {
            var (sin, cos) = Rotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(Rotation));
            var (scale, position) = (LocalScale, Origin + LocalPosition);
            return new Matrix3x2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, position.X, position.Y);
        }
    }

    /// <summary>The point in the parent from which <see cref="LocalPosition"/> counts.</summary>
    private protected virtual Vector2 Origin => Vector2.Zero;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;
}
