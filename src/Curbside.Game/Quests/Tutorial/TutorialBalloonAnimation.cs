/*
 * Runs a tutorial messenger through two phases of movement. StartEnter places it to the left and
 * sets its text, Enter glides it to its resting point and shows the speech bubble, and Drift then
 * chains curves around that point without end. The flags entering and isActive tell Update which
 * phase runs. The events of AutoType decide when a tap may close it and when it hides by itself.
 */
using Curbside.Game.Characters.Looks;
using Curbside.Game.Characters.Rig;
using Curbside.Game.Shell.Counters;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Quests.Tutorial;

/// <summary>A messenger who flies in from the left, speaks, and drifts about until sent off. Measures are canvas pixels.</summary>
public sealed class TutorialBalloonAnimation : Component
{
    /// <summary>
    /// Speed is the share of a curve flown per second, so one curve takes 1 / 0.2 = 5 seconds. The
    /// entry rate of 1.3 is a share of the remaining distance, which makes the approach slow down
    /// as it nears.
    /// </summary>
    const float speed = 0.2f, radius = 45, enterSpeed = 1.3f, EntryDistance = 500, CloseEnough = 15;

    static readonly Vector2 Right = new(radius, 0), Top = new(0, radius), Left = -Right, Bottom = -Top;

    /// <summary>The curve with the number of the direction just flown is barred, so that it never crosses straight over.</summary>
    static readonly (Vector2 End, Vector2 Control, Direction Heading)[] Curves =
    [
        (Right, Bottom, Direction.right),
        (Bottom, Right, Direction.down),
        (Left, Top, Direction.left),
        (Top, Left, Direction.top),
    ];

    readonly Label speechBubbleText = Kit.Heading().Wrapping();
    readonly CharacterHandler messenger = new();
    Widget speechBubble = null!;
    Vector2 currentStart, currentCurveRef, currentDestination;
    bool isActive, entering, allowClose;
    float count;

    /// <summary>
    /// The numbers double as indexes into Curves, where each one hits the opposite end: right is 2,
    /// and Curves[2] ends at Left. Renumbering the values or reordering the array breaks that bar.
    /// </summary>
    public enum Direction { left = 0, top = 1, right = 2, down = 3 }

    public Direction currentDirection { get; private set; }

    /// <summary>From the resting point, which the layout gives.</summary>
    Vector2 Offset { get => Node.LocalPosition; set => Node.LocalPosition = value; }

    /// <summary>
    /// Does not touch Node.Active, although Build and AutoDisable leave the node hidden, so showing
    /// it is up to the caller.
    /// </summary>
    public void StartEnter(string text)
    {
        (allowClose, isActive, entering) = (false, false, true);
        Offset = new(-EntryDistance, 0);
        speechBubble.Active = false;
        speechBubbleText.Text = text;
    }

    public void CloseClick()
    {
        // Taps do nothing until AllowClose has run, so the stage cannot be finished before the
        // text is shown.
        if (!allowClose)
            return;

        TutorialManager.Live.StageDone();
        AutoDisable();
    }

    public void AllowClose() => allowClose = true;

    /// <summary>
    /// Hides the messenger without reporting the stage as done; only CloseClick does that.
    /// </summary>
    public void AutoDisable() => Node.Active = false;

    protected override Node Build()
    {
        var balloon = new Node("", messenger.Node.At(0, 0.1f).Scaled(0.8f), new SpriteNode(Kit.Sprite("tutorial_balloon")));
        speechBubble = new Image(Kit.Sprite("speech_bubble"),
                new AutoType(speechBubbleText),
                Kit.Picture("speech_bubble_tail").Sized(56, 54).Rotated(-90).Pinned(Anchor.Left, -12, -60))
            .Padded(36, 28).Wide(540).AtLeast(height: 280).Docked(Anchor.BottomRight, y: 60).PoppingIn().Hidden();
        return Kit.Tappable(CloseClick, balloon.InWidget(1.8f, new(0.21f, 0)).Covering(), speechBubble)
            .Sized(940, 700).Pinned(Anchor.Center, y: 120).Hidden();
    }

    protected override void Enabled()
    {
        speechBubble.Active = false;
        Listen(AutoType.OnAutoTypeTextShownEvent, AllowClose);
        Listen(AutoType.OnAutoTypeTextDoneEvent, AutoDisable);
    }

    protected override void Start() => messenger.SetCharacterOutfit(CharactersSpriteCatalog.GetFixedInfluencerOutfit(1));

    protected override void Update()
    {
        if (entering)
            Enter();
        else if (isActive)
            Drift();
    }

    void Enter()
    {
        // Each frame covers part of what is left, so the offset only nears zero. The CloseEnough
        // test ends the entry, after roughly 2.7 seconds from 500 down to 15.
        Offset = Maths.Lerp(Offset, Vector2.Zero, enterSpeed * Time.Delta);
        if (Offset.Length() >= CloseEnough)
            return;

        (entering, isActive, speechBubble.Active) = (false, true, true);
        // Not taken from the table: this first curve bends over Top. Its heading bars Left as the
        // next end.
        BeginCurve((Right, Top, Direction.right));
    }

    void Drift()
    {
        count += speed * Time.Delta;
        // A quadratic Bézier curve made from three interpolations. From Left by way of Right to
        // Bottom, the halfway point is (11.25, -11.25).
        Offset = Maths.Lerp(
            Maths.Lerp(currentStart, currentCurveRef, count), Maths.Lerp(currentCurveRef, currentDestination, count), count);
        if (Vector2.Distance(Offset, currentDestination) >= 0.02f)
            return;

        int next;
        do
            next = (int)MathF.Round(Rng.Range(-0.45f, 3.45f));
        while (next == (int)currentDirection);
        BeginCurve(Curves[next]);
    }

    /// <summary>
    /// Starts from the actual offset and not from the previous end, so the small distance left over
    /// causes no jump.
    /// </summary>
    void BeginCurve((Vector2 End, Vector2 Control, Direction Heading) curve)
    {
        (currentDestination, currentCurveRef, currentDirection) = curve;
        (currentStart, count) = (Offset, 0);
    }
}
