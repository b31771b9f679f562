namespace Curbside.Game.Characters.Looks;

/// <summary>One face, as sprite names. An empty name leaves what the character already shows there.</summary>
public sealed record Expression(Expression.ExpressionType expressionType, string? Eyes, string? EyeBrows, string? Mouth)
{
    /// <summary>The "_2" faces look at the player.</summary>
    public enum ExpressionType
    {
        Default, Default_2, Angry, Dead, Sleepy, Whistle, Excited, Excited_2, Sad, Annoyed, Hearts, Sigh, InLove,
    }
}
