/*
 * Builds the balloon's nodes and clips and turns its state into what is seen. Moor fits the
 * balloon to its world once, while ShowState runs on each state change and sets the animators, the
 * rider's mood and the timer. Flight, floating and the envelope's poses act on separate nested
 * nodes, so they add up without overwriting one another.
 */
using Curbside.Game.Characters.Rig;
using Curbside.Game.Core.State;
using Curbside.Game.Shell.Effects;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Rewards.Boosts;

public sealed partial class BoostBalloonPrefab
{
    const string StageParameter = "Stage", FloatingParameter = "mainAnimation";
    /// <summary>
    /// These are animator stages, not BalloonState values; ShowState translates between the two.
    /// </summary>
    const int Slack = 0, Sinking = 3, Filling = 10, Floating = 20, Descending = 30;
    /// <summary>
    /// These must equal the floating animation numbers stored in BoostBalloonCatalog.
    /// </summary>
    const int Bobbing = 1, Drifting = 3;

    /// <summary>The envelope grows from where its ropes meet the basket.</summary>
    const float RopeFoot = 0.5f;

    /// <summary>Above this height in the market the envelope would float behind the quests.</summary>
    const float Ceiling = 3.4f;

    /// <summary>Where a resting balloon takes taps, before its scale: the whole of it, basket to crown.</summary>
    public static readonly Rect Area = new(-1.1f, -0.2f, 2.2f, 3.9f);

    readonly Node mainContainer = new("Main"), baseContainer = new("Base");
    readonly Node baseTarget = new("Landing"), flyingTarget = new("Sky");
    readonly CharacterHandler character = new();
    readonly FlyingObjectAnimation flyingAnimation = new();
    readonly Animator mainAnimator = new() { OnlyWhenDrawn = true }, floatingAnimation = new() { OnlyWhenDrawn = true };
    readonly SpriteNode token = new() { Width = 1.15f, Height = 1.15f };
    readonly Label timerText = Kit.Outlined(size: TextSize.Large);
    Node timerPanel = null!;

    protected override Node Build()
    {
        // The inner node is shifted down by RopeFoot and the envelope up by the same amount, so
        // nothing moves at rest, but scaling and tilting turn about the rope foot.
        var envelope = new Node("Envelope", new Node("", Part("boost_balloon"), token.At(0, 2.56f)).At(0, -RopeFoot));
        var body = new Node("Body",
            Squashing(envelope.At(0, RopeFoot), character.Node.At(0, 0.1f).Scaled(0.8f), Part("boost_balloon_basket")),
            timerPanel = Kit.Pill(Theme.Dimmed, Kit.Row(Kit.Icon("icon_clock", 50), timerText).Spaced(8))
                .InWorld().At(0, -0.45f));
        // The flight moves only this container, so the base stays behind when the balloon leaves.
        var balloonContainer = new Node("Balloon", body, TapArea(Area)).With(flyingAnimation);
        var mooring = new Node("Mooring", baseContainer, balloonContainer).With(floatingAnimation);

        AnimateStages(body.With(mainAnimator), envelope);
        floatingAnimation
            .While(FloatingParameter, Bobbing, Clip.Loop(3, t => mooring.LocalPosition = new(0, 0.05f * Ease.Wave(t))))
            .While(FloatingParameter, Drifting, Clip.Loop(4, t => mooring.Rotation = 2.5f * Ease.Wave(t)));
        return new Node("", mainContainer.Holding(baseTarget, flyingTarget, mooring)).Sorted(Layer.Default, -1).Grouped();

        static SpriteNode Part(string name) => new(Kit.Sprite(name));
    }

    void AnimateStages(Node body, Node envelope)
    {
        // The Filling and Sinking clips last PauseSeconds, the same time SetState waits in rising
        // and plop, so each pose is complete when the state moves on.
        mainAnimator
            .While(StageParameter, Slack, Clip.Loop(4, t => Pose(air: 0.06f * Ease.Wave(t))))
            .While(StageParameter, Filling, new(PauseSeconds, t => Pose(Ease.OutBack(t), sway: 2 * Ease.Wave(4 * t) * (1 - t))))
            .While(StageParameter, Floating, Clip.Loop(4, t => Pose(1, lift: 0.12f * Ease.Wave(t), sway: 1.5f * Ease.Wave(t))))
            .While(StageParameter, Descending, Clip.Loop(1.2f, t => Pose(1, sway: 3 * Ease.Wave(t))))
            .While(StageParameter, Sinking, new(PauseSeconds, t =>
                Pose(1 - Ease.InOut(t), lift: 0.15f * Ease.Hump(Ease.Between(0, 0.2f, t)))));

        // Air runs from 0, slack, to 1, full. At 0.5 the envelope is 0.92 wide, 0.86 high and
        // tilted by -3.5. Lerp does not clamp, so an easing that overshoots swells it past full
        // size. Lift and sway return to zero wherever a clip omits them.
        void Pose(float air, float lift = 0, float sway = 0)
        {
            envelope.LocalScale = new(float.Lerp(0.84f, 1, air), float.Lerp(0.72f, 1, air));
            envelope.Rotation = -7 * (1 - air);
            (body.LocalPosition, body.Rotation) = (new(0, lift), sway);
        }
    }

    void Moor(int worldID)
    {
        var scale = BoostBalloonCatalog.GetBalloonScales(worldID).Base;
        mainContainer.LocalScale = new(scale);
        // Needs the node to be in its final place. A balloon at height 2.8 gets 3.4 - 2.8 = 0.6 of
        // climb, and one at 4.57 gets the minimum of 0.5. Dividing by the scale cancels the
        // container's own, so 0.6 at scale 0.8 is stored as 0.75.
        flyingTarget.LocalPosition = new Vector2(1.1f, Math.Clamp(Ceiling - Node.Position.Y, 0.5f, 2)) / scale;
        // This adds a sprite and removes none, so Moor is meant to run once per balloon.
        baseContainer.Add(new SpriteNode(Kit.Sprite(BoostBalloonCatalog.GetBalloonBase(worldID) ?? "BoostBalloonBase")));
    }

    void ShowState()
    {
        // Flying away keeps the Filling stage, so the envelope is not pumped up a second time as
        // it leaves the ground.
        mainAnimator.SetInteger(StageParameter, currentState switch
        {
            BalloonState.rising or BalloonState.flying_away => Filling,
            BalloonState.flying_idle => Floating,
            BalloonState.flying_back => Descending,
            BalloonState.plop => Sinking,
            _ => Slack,
        });
        // Outside idle the value is 0, which matches neither floating clip, so the mooring does
        // not rock under a flying balloon.
        floatingAnimation.SetInteger(FloatingParameter,
            currentState == BalloonState.idle ? BoostBalloonCatalog.GetIdleFloatingAnimation(GameData.CurrentWorldID) : 0);
        character.SetEmotion(Mood);
        timerPanel.Active = currentState == BalloonState.flying_idle;
        UpdateTimer();
    }
}
