/*
 * Keeps what a person is doing and feeling, and paints it through one Figure. Setters change state
 * only: motions gather as flags, and faces sit in a table by expression type, from which ShowFace
 * copies the current one into the figure. Draw turns the flags into a pose each frame and blends
 * towards it from the pose that was last shown. Dress may rewrite the face table, so it ends by
 * showing the face again.
 */
using Curbside.Game.Characters.Looks;
using Curbside.Game.Core.Sprites;
using static Curbside.Game.Characters.Looks.Expression;

namespace Curbside.Game.Characters.Rig;

/// <summary>The rig: a person in the world, about 1.4 units tall, who stands on the node and faces right.</summary>
public sealed class Character : Node
{
    const float BlendSeconds = 0.14f;

    static int created;

    readonly Figure figure = new();
    readonly Dictionary<ExpressionType, Face> expressions = BuiltInExpressions();
    /// <summary>
    /// Each new rig starts 0.618 seconds further into the motions than the one before: 0, 0.618,
    /// 1.236 and so on.
    /// </summary>
    readonly double phase = created++ * 0.618; // So that neighbours do not breathe in step.
    ExpressionType expression;
    bool scowls;
    Pose shownPose = Pose.Rest, blendFrom;
    /// <summary>
    /// Makes the blend infinitely far along, so the first draw shows its pose at once.
    /// </summary>
    double blendStart = double.NegativeInfinity;

    public Character() => CullingBounds = new Rect(-1, -0.2f, 2, 2.2f);

    public Motion Motion { get; private set; }

    /// <summary>Whether the hands are on the handles of a wheelbarrow.</summary>
    public bool IsPushing { get; set; }

    /// <summary>A still character does not even breathe.</summary>
    public bool IsStill { get; set; }

    /// <summary>The clothing sheet that was last put on.</summary>
    public string? baseOutfitName { get; private set; }

    public Sprite? ItemInHand => figure.Item;

    protected override bool IsTangible => true;

    public void SetMotion(Motion motion, bool active)
    {
        // Adds or clears only the given flags, so motions can overlap: Run stays set when another
        // one is switched off.
        var next = active ? Motion | motion : Motion & ~motion;
        // Blending starts from the pose on screen, not from the old motion's own pose, so a change
        // in the middle of a blend does not jump. Setting what is already set does not restart it.
        if (next != Motion)
            (Motion, blendFrom, blendStart) = (next, shownPose, Time.Now);
    }

    /// <summary>An expression that the rig does not have changes nothing.</summary>
    public void SetExpression(ExpressionType type)
    {
        // ShowFace looks the expression up without a check, so a missing type must not get past
        // here.
        if (!expressions.ContainsKey(type))
            return;

        (expression, scowls) = (type, false);
        ShowFace();
    }

    /// <summary>Angry eyebrows and mouth, around the eyes of the expression before.</summary>
    public void Scowl()
    {
        scowls = true;
        ShowFace();
    }

    public void EquipFood(Sprite? sprite) => figure.Item = sprite;

    public void RemoveFood() => figure.Item = null;

    public void MegafonIsActive(bool active) => figure.Tool = active ? ResourcesHelper.GetSpriteByName("megaphone") : null;

    /// <summary>Puts on what the look names and keeps the rest, except that a look without a backpack takes it off.</summary>
    public void Dress(CharacterOutfitModel look)
    {
        figure.Dress(look);
        figure.Backpack = look.Backpack is null ? null : ResourcesHelper.GetSpriteByName(look.Backpack);
        // A look without clothes leaves the old ones on the figure, so the old name stays too.
        baseOutfitName = look.Clothes ?? baseOutfitName;

        if (look.ExpressionConfig is { } config)
        {
            // Learn only overwrites values of keys that exist, which .NET permits while the keys
            // are being enumerated; adding a key here would throw.
            foreach (var type in expressions.Keys)
                Learn(config[type]);
        }
        else if (look.Expression is { } single)
        {
            Learn(single);
            if (single.expressionType == ExpressionType.Default)
            {
                // A single default expression also has to supply the face that looks at the user,
                // or Default_2 would keep the parts of an earlier look.
                var eyesAtUser = ExpressionConfig.TransformToLeftLookingEyes(single.Eyes);
                Learn(single with { expressionType = ExpressionType.Default_2, Eyes = eyesAtUser });
            }
        }

        ShowFace();
    }

    protected override void Draw(Painter painter)
    {
        // Poses depend on the clock alone, so nothing has to be updated between draws.
        var pose = IsStill ? Pose.Rest : Pose.Of(Motion, Time.Now + phase);
        // Pushing wins over holding: with both hands on the wheelbarrow, an item does not change
        // the pose.
        pose = IsPushing ? pose.Pushing() : figure.Item is null ? pose : pose.Holding();
        // Runs from 0 to 1 over 0.14 seconds: 0.07 seconds after a change the pose is halfway.
        var blend = (float)(Time.Now - blendStart) / BlendSeconds;
        shownPose = blend < 1 ? Pose.Lerp(blendFrom, pose, blend) : pose;
        figure.Paint(painter, shownPose, Matrix3x2.CreateScale(1 / Sprite.PixelsPerUnit));
    }

    static Dictionary<ExpressionType, Face> BuiltInExpressions() => new()
    {
        [ExpressionType.Default] = Face.Plain,
        [ExpressionType.Default_2] = Face.Of("f2_eyes_1_m_l", "f2_eyebrows_1", "f2_mouth_9"),
        [ExpressionType.Excited] = Face.Of("f2_eyes_1_m_r", "f2_eyebrows_4", "f2_mouth_17"),
        [ExpressionType.Excited_2] = Face.Of("f2_eyes_1_m_l", "f2_eyebrows_4", "f2_mouth_17"),
        [ExpressionType.Hearts] = Face.Of("f2_eyes_1_m_r", "f2_eyebrows_4", "f2_mouth_9", "face_hearts"),
        [ExpressionType.InLove] = Face.Of("f2_eyes_1_m_r", "f2_eyebrows_4", "f2_mouth_9", "face_in_love"),
        [ExpressionType.Sleepy] = Face.Of("f2_eyes_100", "f2_eyebrows_1", "f2_mouth_3"),
        [ExpressionType.Whistle] = Face.Of("f2_eyes_100", "f2_eyebrows_4", "f2_mouth_4"),
        [ExpressionType.Sigh] = Face.Of("f2_eyes_100", "f2_eyebrows_1", "f2_mouth_26", "face_sweat"),
        [ExpressionType.Annoyed] = Face.Of("Annoyed_eyes", "f2_eyebrows_2", "f2_mouth_5"),
    };

    void Learn(Expression parts)
    {
        // Parts that the expression leaves unnamed, and the accent, stay as they were in the
        // stored face.
        if (expressions.TryGetValue(parts.expressionType, out var face))
            expressions[parts.expressionType] = face.With(parts);
        else
            Log.Warning($" ! Expression was not set: {parts.expressionType}");
    }

    void ShowFace()
    {
        var face = expressions[expression];
        // Only the eyes survive a scowl; the stored face is untouched, so the next SetExpression
        // brings it back whole.
        figure.Face = scowls ? Face.Of(face.Eyes.Name, "f2_eyebrows_6", "f2_mouth_5", "face_anger") : face;
    }
}
