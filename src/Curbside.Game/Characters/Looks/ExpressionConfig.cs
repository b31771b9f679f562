/*
 * Holds one face for each expression type, starting from a shared set of defaults. The constructor
 * first lays the given faces over them, then, unless told not to, lets ApplyExpressionRules work
 * out related faces from the Default one. Both go through Replace, where null keeps a part and an
 * empty string overwrites it. Readers get a face by type or by name.
 */
using static Curbside.Game.Characters.Looks.Expression;
using static Curbside.Game.Characters.Looks.Expression.ExpressionType;

namespace Curbside.Game.Characters.Looks;

/// <summary>A face for every expression, completed from the few that are given so that they all belong to one person.</summary>
public sealed class ExpressionConfig
{
    /// <summary>
    /// Needs exactly one row for each ExpressionType: a missing one would make the indexer throw,
    /// and Replace with it, while a repeated one would make ToDictionary throw.
    /// </summary>
    static readonly Expression[] defaults =
    [
        new(Default,   "f2_eyes_1_m_r", "f2_eyebrows_1", "f2_mouth_9"),
        new(Default_2, "f2_eyes_1_m_r", "f2_eyebrows_1", "f2_mouth_9"),
        new(Excited,   "f2_eyes_1_m_r", "f2_eyebrows_1", "f2_mouth_9"),
        new(Excited_2, "f2_eyes_1_m_r", "f2_eyebrows_1", "f2_mouth_9"),
        new(Sleepy,    "f2_eyes_100",   "",              "f2_mouth_3"),
        new(Whistle,   "f2_eyes_100",   "",              "f2_mouth_4"),
        new(Sad,       "f2_eyes_1_m_r", "f2_eyebrows_4", "f2_mouth_5"),
        new(Annoyed,   "Annoyed_eyes",  "",              "f2_mouth_5"),
        new(Dead,      "f2_eyes_1_m_r", "f2_eyebrows_1", "f2_mouth_9"),
        new(Angry,     "f2_eyes_1_m_r", "f2_eyebrows_1", "f2_mouth_9"),
        new(Hearts,    "f2_eyes_1_m_r", "f2_eyebrows_1", "f2_mouth_9"),
        new(Sigh,      "f2_eyes_1_m_r", "f2_eyebrows_1", "f2_mouth_9"),
        new(InLove,    "f2_eyes_1_m_r", "f2_eyebrows_1", "f2_mouth_9"),
    ];

    /// <summary>
    /// Keyed by the default mouth. A mouth that isn't listed is used for the excited faces as it
    /// is.
    /// </summary>
    static readonly Dictionary<string, string> excitedMouthsMapping = new()
    {
        ["f2_mouth_24"] = "f2_mouth_10",
        ["f2_mouth_23"] = "f2_mouth_12",
        ["f2_mouth_22"] = "f2_mouth_15",
        ["f2_mouth_21"] = "f2_mouth_17",
    };

    /// <summary>
    /// For the whistling and sleepy faces. Any other default mouth finds null here, and so those
    /// faces keep the mouth they have.
    /// </summary>
    static readonly Dictionary<string, string> whistlingMouthsMapping = new() { ["f2_mouth_9"] = "f2_mouth_25" };
    static readonly Dictionary<string, string> sadMouthsMapping = new() { ["f2_mouth_9"] = "f2_mouth_26" };

    /// <summary>
    /// Filled before the constructor's body runs, with a dictionary for each instance, so Replace
    /// never alters another character's faces.
    /// </summary>
    readonly Dictionary<ExpressionType, Expression> expressions = defaults.ToDictionary(face => face.expressionType);

    /// <summary>The default faces with one replaced; a null part keeps its default.</summary>
    public ExpressionConfig(ExpressionType expressionType, string? eyes, string? eyeBrows, string? mouth, bool apply_rules = true)
        : this([new Expression(expressionType, eyes, eyeBrows, mouth)], apply_rules)
    {
    }

    public ExpressionConfig(Expression[] expressions, bool apply_rules = true)
    {
        // Here the name means the parameter, which hides the field that Replace writes to. If a
        // type comes twice, the later face wins wherever its parts aren't null.
        foreach (var face in expressions)
            Replace(face.expressionType, face.Eyes, face.EyeBrows, face.Mouth);
        // Must follow the loop, because the rules read the Default face that the loop may just
        // have set.
        if (apply_rules)
            ApplyExpressionRules();
    }

    public Expression this[ExpressionType type] => expressions[type];

    /// <summary>The twin of a pair of eyes that looks at the player; the names differ in their last letter.</summary>
    public static string? TransformToLeftLookingEyes(string? eyes) => string.IsNullOrEmpty(eyes) ? eyes : eyes[..^1] + "l";

    public Expression? GetExpressionByName(string expressionTypeName)
    {
        // Enum.Parse would also accept a number such as "3" and throw on an unknown name. This
        // check lets through exact names only, so "angry" and null give null.
        if (Enum.GetNames<ExpressionType>().Contains(expressionTypeName))
            return this[Enum.Parse<ExpressionType>(expressionTypeName)];

        Log.Info("Enum not parsable from string: " + expressionTypeName);
        return null;
    }

    /// <summary>Derives the other faces from the default one.</summary>
    public void ApplyExpressionRules()
    {
        var (_, eyes, eyeBrows, mouth) = this[Default];
        mouth ??= "";
        // f2_eyes_1_m_r becomes f2_eyes_1_m_l.
        var eyesAtUser = TransformToLeftLookingEyes(eyes);
        var excitedMouth = excitedMouthsMapping.GetValueOrDefault(mouth, mouth);

        // Overwrites a Default_2 or Excited face that the caller gave, since eyes, brows and mouth
        // are all passed.
        Replace(Default_2, eyesAtUser, eyeBrows, mouth);
        Replace(Excited, eyes, "f2_eyebrows_4", excitedMouth);
        Replace(Excited_2, eyesAtUser, "f2_eyebrows_4", excitedMouth);
        // Only the mouth changes from here on. Default mouth f2_mouth_9 gives f2_mouth_25 here and
        // f2_mouth_26 when sad; with f2_mouth_24 these faces keep theirs.
        Replace(Whistle, mouth: whistlingMouthsMapping.GetValueOrDefault(mouth));
        Replace(Sleepy, mouth: whistlingMouthsMapping.GetValueOrDefault(mouth));
        Replace(Sad, mouth: sadMouthsMapping.GetValueOrDefault(mouth));
        Replace(Annoyed, mouth: sadMouthsMapping.GetValueOrDefault(mouth));
    }

    void Replace(ExpressionType type, string? eyes = null, string? eyeBrows = null, string? mouth = null)
    {
        var face = this[type];
        expressions[type] = new Expression(type, eyes ?? face.Eyes, eyeBrows ?? face.EyeBrows, mouth ?? face.Mouth);
    }
}
