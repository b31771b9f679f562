/*
 * Builds the parts of a character around its rig, with the particle styles they use. The fields
 * stay null until a property or method first needs them, and code that only stops or hides
 * something tests for null instead of creating it. Bubbles and emitters hang under Overhead, whose
 * creation goes through characterControl and so also creates the walker.
 */
using Curbside.Game.Characters.Walking;
using Curbside.Game.Core.Sprites;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Characters.Rig;

// Most people never speak, snore or sparkle, so everything but the rig is made when it is first needed.
public sealed partial class CharacterHandler
{
    static readonly ParticleStyle Snores = new()
    {
        Burst = 1,
        Rate = 1.1f,
        Lifetime = (2, 2),
        Speed = (0.3f, 0.36f),
        Direction = (55, 75),
        Size = (0.22f, 0.24f),
        Growth = 1.9f,
    };

    static readonly ParticleStyle Notes = new()
    {
        Burst = 1,
        Rate = 1.8f,
        Lifetime = (1.3f, 1.6f),
        Speed = (0.45f, 0.6f),
        Direction = (30, 70),
        Size = (0.28f, 0.36f),
        Spin = (-15, 15),
        Colors = [Theme.Gold, Theme.Red, Theme.Blue],
    };

    static readonly ParticleStyle Sparkles = new()
    {
        Burst = 22,
        Lifetime = (0.7f, 1.2f),
        Speed = (2.5f, 5),
        Size = (0.2f, 0.45f),
        Spin = (-120, 120),
        Drag = 3,
        Colors = [Color.White, Theme.Gold],
    };

    CharacterControl? walker;
    EmojiHandler? emojiBubble;
    SpeechBubbles? speechBubbles;
    ParticleEmitter? sleepParticles, musicParticles, unlockParticles;
    Node? speedBoostPanel;

    /// <summary>
    /// Reading this property creates the bubble, so code that only wants to hide one uses the
    /// field.
    /// </summary>
    public EmojiHandler emoji =>
        emojiBubble ??= Overhead.Spawn(new EmojiHandler { Node = { LocalPosition = new(0.36f, 1.34f) } });

    SpeechBubbles Bubbles => speechBubbles ??= new SpeechBubbles().Also(Overhead.Add);

    /// <summary>Holds all that has to read the right way round.</summary>
    Node Overhead => field ??= new Node().Also(content => characterControl.AddNotFlippingPanel(new Node("Overhead", content)));

    protected override Node Build() => new Node("", character).Grouped();

    ParticleEmitter Emitter(string sprite, ParticleStyle style, float x, float y) =>
        new ParticleEmitter(ResourcesHelper.GetSpriteByName(sprite), style).At(x, y).Also(Overhead.Add);

    /// <summary>
    /// Makes a new panel on each call; the caller keeps it in speedBoostPanel and afterwards only
    /// toggles it.
    /// </summary>
    Node AddSpeedBoostPanel()
    {
        var lines = new SpriteNode(ResourcesHelper.GetSpriteByName("character_speed_lines"));
        var bolt = new SpriteNode(ResourcesHelper.GetSpriteByName("character_boost")).At(-0.46f, 1.46f).Sorted(1);
        var panel = new Node("SpeedBoost", lines, bolt);
        panel.BeforeDraw = () =>
        {
            // Climbs from 0 to 1 three times a second. At 0.5 seconds it is 0.5, which puts the
            // lines at x = -0.2 - 0.125 = -0.325; at each restart they jump back to -0.2.
            var beat = (float)(Time.Now * 3 % 1);
            (lines.LocalPosition, lines.Opacity) = (new(-0.2f - 0.25f * beat, 0.48f), Ease.Hump(beat));
            bolt.LocalScale = new(0.85f + 0.15f * Ease.Hump(beat));
        };
        // Joins the node itself as its first child, not Overhead, which is for what has to read
        // the right way round.
        Node.Insert(0, panel);
        return panel;
    }
}
