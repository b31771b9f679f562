using Curbside.Game.Characters.Looks;
using Curbside.Game.Core.Sprites;

namespace Curbside.Game.Characters.Rig;

/// <param name="Accent">What an expression adds to anybody's face, such as hearts over the eyes.</param>
readonly record struct Face(Sprite Eyes, Sprite Eyebrows, Sprite Mouth, Sprite? Accent = null)
{
    public static Face Plain => Of("f2_eyes_1_m_r", "f2_eyebrows_1", "f2_mouth_9");

    public static Face Of(string eyes, string eyebrows, string mouth, string? accent = null) => new(
        ResourcesHelper.GetSpriteByName(eyes), ResourcesHelper.GetSpriteByName(eyebrows), ResourcesHelper.GetSpriteByName(mouth),
        Named(accent));

    /// <summary>This face with the parts that an expression names.</summary>
    public Face With(Expression expression) =>
        new(Named(expression.Eyes) ?? Eyes, Named(expression.EyeBrows) ?? Eyebrows, Named(expression.Mouth) ?? Mouth, Accent);

    static Sprite? Named(string? name) => string.IsNullOrEmpty(name) ? null : ResourcesHelper.GetSpriteByName(name);
}
