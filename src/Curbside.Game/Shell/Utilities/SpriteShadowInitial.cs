namespace Curbside.Game.Shell.Utilities;

/// <summary>Gives the sprite that it is put on a drop shadow in the shape that the sprite has at its first frame.</summary>
public sealed class SpriteShadowInitial : Component
{
    readonly SpriteNode shadow = new SpriteNode().Named("shadow");

    public Vector2 offset { get; set; } = new(0, -0.03f);
    public Vector2 scale { get; set; } = new(1, 0.73f);
    public Color shadowColor { get; set; } = Color.Black.WithAlpha(0.2f);

    protected override void Start() => CreateShadow();

    void CreateShadow()
    {
        shadow.Sprite = ((SpriteNode)Node).Sprite;
        Node.Add(shadow.Sorted((Node.Order ?? 0) - 1));
        Node.BeforeDraw += ConfigShadow;
    }

    void ConfigShadow() => (shadow.Position, shadow.LocalScale, shadow.Color) = (Node.Position + offset, scale, shadowColor);
}
