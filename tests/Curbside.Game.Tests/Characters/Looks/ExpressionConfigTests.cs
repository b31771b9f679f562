/*
 * Shows how ExpressionConfig fills in a character's faces from the default one. With the rules on,
 * eyes, eyebrows and mouth of every tested face are derived from the default's sprite names; with
 * them off, the given parts replace the built-in ones and nothing else moves.
 */
using Curbside.Game.Characters.Looks;
using static Curbside.Game.Characters.Looks.Expression;
using static Curbside.Game.Characters.Looks.Expression.ExpressionType;

namespace Curbside.Game.Tests.Characters.Looks;

public class ExpressionConfigTests
{
    /// <summary>
    /// The default mouth steers the result: Excited turns mouth 23 into 12 but keeps mouth 9.
    /// Default_2 and Excited_2 swap the final r of the eyes for l.
    /// </summary>
    [Theory]
    [InlineData("f2_mouth_23", Default_2, "f2_eyes_3_m_l", "f2_eyebrows_5", "f2_mouth_23")]
    [InlineData("f2_mouth_23", Excited, "f2_eyes_3_m_r", "f2_eyebrows_4", "f2_mouth_12")]
    [InlineData("f2_mouth_23", Excited_2, "f2_eyes_3_m_l", "f2_eyebrows_4", "f2_mouth_12")]
    [InlineData("f2_mouth_23", Whistle, "f2_eyes_100", "", "f2_mouth_4")]
    [InlineData("f2_mouth_23", Annoyed, "Annoyed_eyes", "", "f2_mouth_5")]
    [InlineData("f2_mouth_9", Excited, "f2_eyes_3_m_r", "f2_eyebrows_4", "f2_mouth_9")]
    [InlineData("f2_mouth_9", Sleepy, "f2_eyes_100", "", "f2_mouth_25")]
    [InlineData("f2_mouth_9", Annoyed, "Annoyed_eyes", "", "f2_mouth_26")]
    public void The_other_faces_follow_from_the_default_one(
        string defaultMouth, ExpressionType type, string eyes, string eyeBrows, string mouth)
    {
        var config = new ExpressionConfig(Default, "f2_eyes_3_m_r", "f2_eyebrows_5", defaultMouth);

        Assert.Equal(new Expression(type, eyes, eyeBrows, mouth), config[type]);
    }

    [Fact]
    public void Without_the_rules_only_the_given_parts_change()
    {
        // Both entries are for Default and apply in order. A null leaves a part alone, while an
        // empty string replaces it, so the eyebrows end up empty and the mouth keeps its built-in
        // value.
        var config = new ExpressionConfig([new(Default, "a_r", "b", null), new(Default, null, "", null)], apply_rules: false);

        Assert.Equal(new Expression(Default, "a_r", "", "f2_mouth_9"), config.GetExpressionByName("Default"));
        Assert.Equal("f2_eyes_1_m_r", config[Excited].Eyes);
        // Names must match exactly, case included, and a number is refused, although Enum.TryParse
        // would accept it.
        Assert.All(["default", "Sad_2", "3"], name => Assert.Null(config.GetExpressionByName(name)));
    }
}
