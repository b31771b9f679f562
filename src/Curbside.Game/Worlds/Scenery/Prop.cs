namespace Curbside.Game.Worlds.Scenery;

/// <summary>A piece in its place.</summary>
/// <param name="Scale">A negative one mirrors the piece.</param>
/// <param name="Lift">How far above the ground it is drawn: sails and smoke stand just in front of their building.</param>
public sealed record Prop(string Piece, float X = 0, float Y = 0, float Scale = 1, Stir? Stir = null, float Lift = 0)
{
    public Vector2 Foot => new(X, Y);

    public Prop Moved(Vector2 by) => this with { X = X + by.X, Y = Y + by.Y };

    public SpriteNode Build(WorldTheme theme) => new SpriteNode(theme.Piece(Piece))
        .Named(Piece).At(X, Y + Lift).Scaled(Scale, MathF.Abs(Scale)).Also(node => Stir?.Move(node));

    /// <summary>What the picture covers, less the corners and the shadow that a box round it would add.</summary>
    public Rect Body(WorldTheme theme)
    {
        var placement = Matrix3x2.CreateScale(new Vector2(Scale, MathF.Abs(Scale)) * 0.85f / Sprite.PixelsPerUnit);
        return theme.Piece(Piece).Bounds.Transform(placement * Matrix3x2.CreateTranslation(X, Y + Lift));
    }
}
