/*
 * Builds the small market wheel with its host, and puts a boat or ice sprite under it depending on
 * the world. Init dresses the host, sets the scale and passes the world's type to SetType, which
 * picks the mooring, its reflection and the idle motion. Visibility follows a tutorial condition,
 * read in Init and again whenever a quest is collected. The motion is chosen by an animator
 * integer that Build has bound to two looping clips.
 */
using Curbside.Game.Characters.Looks;
using Curbside.Game.Characters.Rig;
using Curbside.Game.Core.State;
using Curbside.Game.Quests.Progress;
using Curbside.Game.Quests.Tutorial;
using Curbside.Game.Shell.Tapping;
using Curbside.Game.Shell.ViewKit;
using static Curbside.Game.Rewards.LuckyWheel.LuckyWheelCatalog;

namespace Curbside.Game.Rewards.LuckyWheel;

/// <summary>The little wheel in the market and its host; a tap opens the real one.</summary>
public sealed class LuckyWheelSmallPrefab : ClickableObject
{
    /// <summary>
    /// Values of the "mainAnimation" integer. 0 matches neither clip, which is how the basic wheel
    /// stands still.
    /// </summary>
    const int Bobbing = 1, Drifting = 2;
    const float MirrorOpacity = 0.3f, MirrorDepth = 0.35f;

    /// <summary>Where the wheel and its host take taps, before the world's scale.</summary>
    public static readonly Rect Area = new(-1.1f, -0.2f, 2.7f, 2.7f);

    readonly CharacterHandler manager = new();
    readonly SpriteNode mooring = new();

    /// <summary>The barge's reflection in the water.</summary>
    readonly SpriteNode mooringMirror = new() { Opacity = MirrorOpacity };
    readonly Animator mainAnimator = new() { OnlyWhenDrawn = true };
    /// <summary>
    /// Assigned in Build and dereferenced by CheckIfActive, so the node tree has to exist before
    /// Init is called.
    /// </summary>
    Node container = null!;

    public void Init(float scale)
    {
        manager.SetCharacterOutfit(CharactersSpriteCatalog.GetLuckyWheelCharacterOutfit());
        manager.SetEmotion(EmotionUtils.Emotion.happy_atUser);
        CheckIfActive();
        Node.LocalScale = new(scale);
        SetType(GetLuckyWheelTypeByWorldID(GameData.CurrentWorldID));
    }

    public void CheckIfActive() => container.Active = TutorialManager.TutorialConditions.CanShowLuckyWheel;

    public override void OnClick() => WindowLuckyWheel.Live.Open();

    protected override Node Build()
    {
        // The negative vertical scale turns the reflection upside down and flattens it to 35% of
        // the hull's height.
        container = new Node("Container",
            mooringMirror.Scaled(1, -MirrorDepth),
            mooring,
            Squashing(
                Part("wheel_small_stand"),
                Part("wheel_small_disc").At(0, 1.34f).Spinning(9),
                Part("wheel_small_pointer").At(0, 2.22f)),
            manager.Node.At(1.05f, 0),
            TapArea(Area));
        // Bobbing moves the container and drifting tilts it, so the wheel, host, mooring and
        // reflection sway as one.
        mainAnimator
            .While("mainAnimation", Bobbing, Clip.Loop(3.4f, t => container.LocalPosition = new(0, 0.06f * Ease.Wave(t))))
            .While("mainAnimation", Drifting, Clip.Loop(4.5f, t => container.Rotation = 2.5f * Ease.Wave(t)));
        return new Node("", container.With(mainAnimator)).Sorted(Layer.Default, -1).Grouped();

        static SpriteNode Part(string name) => new(Kit.Sprite(name));
    }

    protected override void Enabled() => Listen(QuestHandler.OnQuestCollected, CheckIfActive);

    void SetType(LuckyWheelType type)
    {
        // A motion of 0 stops the clips, while null leaves the integer untouched. boat_3 shares
        // its sprite with boat_1 and differs by drifting instead of bobbing.
        var (sprite, motion) = type switch
        {
            LuckyWheelType.boat_1 => ("bgwheel_boat_1", (int?)Bobbing),
            LuckyWheelType.boat_2 => ("bgwheel_boat_2", Bobbing),
            LuckyWheelType.boat_3 => ("bgwheel_boat_1", Drifting),
            LuckyWheelType.ice_1 => ("bgwheel_ice_1", Bobbing),
            LuckyWheelType.basic => ((string?)null, 0),
            _ => (null, null), // Keeps the motion it has.
        };
        // Cleared when there is no sprite, so a second call with another type leaves no old
        // mooring behind.
        mooring.Sprite = sprite is null ? null : Kit.Sprite(sprite);
        // boat_2 alone has a reflection; other types clear it and skip the placing below.
        mooringMirror.Sprite = type == LuckyWheelType.boat_2 ? mooring.Sprite : null;
        // Makes the flipped sprite meet the hull at its lower edge. If that edge is 1 unit below
        // the pivot, the mirror goes to -1.35, and its own flipped edge, 0.35 above that, lands on
        // -1.
        if (mooringMirror.Sprite is { } barge) // Flattened on the water below the hull.
            mooringMirror.LocalPosition = new(0, barge.Bounds.Y / Sprite.PixelsPerUnit * (1 + MirrorDepth));
        if (motion is { } kept)
            mainAnimator.SetInteger("mainAnimation", kept);
    }
}
