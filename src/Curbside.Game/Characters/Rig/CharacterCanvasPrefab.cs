using Curbside.Game.Characters.Looks;

namespace Curbside.Game.Characters.Rig;

/// <summary>A character standing still in a window or on a card, as large as its rectangle allows.</summary>
public sealed class CharacterCanvasPrefab : Widget
{
    /// <summary>Holds the widest hair and the tallest hat, in pixels of the art from between the feet.</summary>
    static readonly Rect Frame = new(-60, -10, 120, 188);

    readonly Figure figure = new();

    public ExpressionConfig? thisExpressionConfig { get; private set; }

    protected override bool IsTangible => true;

    /// <summary>Shows neither backpack nor wheelbarrow. Without a look the character stays as it is.</summary>
    public void SetCharacterOutfit(CharacterOutfitModel? outfit)
    {
        if (outfit is null)
            return;

        figure.Dress(outfit);
        SetExpressionConfig(outfit.ExpressionConfig, atUser: false);
    }

    public void LookAtUser(bool atUser) => SetExpressionConfig(thisExpressionConfig, atUser);

    public void SetExpressionConfig(ExpressionConfig? config, bool atUser)
    {
        if (config is null)
            return;

        thisExpressionConfig = config;
        var face = config[atUser ? Expression.ExpressionType.Default_2 : Expression.ExpressionType.Default];
        var (away, wanted) = atUser ? ('r', 'l') : ('l', 'r');
        figure.Face = figure.Face.With(face.Eyes?.EndsWith(away) == true ? face with { Eyes = face.Eyes[..^1] + wanted } : face);
    }

    protected override float MeasureWidth() => Frame.Width * (Height ?? Frame.Height) / Frame.Height;

    protected override float MeasureHeight(float width) => Frame.Height * (Width ?? Frame.Width) / Frame.Width;

    protected override void Draw(Painter painter)
    {
        var scale = MathF.Min(Size.X / Frame.Width, Size.Y / Frame.Height);
        figure.Paint(painter, Pose.Rest, Matrix3x2.CreateTranslation(-Frame.Center) * Matrix3x2.CreateScale(scale));
    }
}
