/*
 * Shows a lock in one of three looks: still, rattling under rays and sparkles, or open. Show sets
 * the first two and also closes a lock that had opened; StartOpening plays a stronger rattle and
 * then swaps the icons. One Animator on lockIcon drives both rattles, through the bool Ready and
 * the trigger Open.
 */
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Shell.Map;

/// <summary>The lock on an island or a continent. It shines and strains once a tap would open it.</summary>
sealed class MapPadlock : Node
{
    public const float OpeningSeconds = 1.2f;

    const string Ready = "ready", Open = "open";

    static readonly ParticleStyle Sparkles = new()
    {
        Rate = 7,
        Speed = (0.7f, 1.5f),
        Size = (0.3f, 0.55f),
        Spin = (-90, 90),
        Colors = [Color.White, Theme.Gold],
    };

    readonly SpriteNode lockIcon = new(Kit.Sprite("icon_lock")), lockIcon_open = new(Kit.Sprite("icon_lock_open"));
    readonly SpriteNode shine = new SpriteNode(Kit.Sprite("fx_rays")) { Color = Theme.Gold }.Spinning(10);
    readonly ParticleEmitter unlockableParticles = new(Kit.Sprite("fx_sparkle"), Sparkles);
    readonly Animator animator;

    public MapPadlock(Layer shineLayer, float shineSize)
    {
        (shine.Layer, shine.Width, shine.Height) = (shineLayer, shineSize, shineSize);
        this.Sorted(Engine.Drawing.Layer.Navigation, 3).Hidden()
            .Holding(shine, unlockableParticles, lockIcon, lockIcon_open.PoppingIn());
        // The idle rattle takes the first 0.4 of each 1.6-second loop, 0.64 seconds, and then the
        // lock rests. Squaring t makes the opening gather speed: half-way through, t * t is 0.25,
        // so only 2 of the 8 shakes are done.
        animator = lockIcon.Attach(new Animator { OnlyWhenDrawn = true })
            .While(Ready, new(1.6f, t => Rattle(Ease.Between(0, 0.4f, t), shakes: 2, swelling: 0.18f), Loops: true))
            .OnTrigger(Open, new(OpeningSeconds, t => Rattle(t * t, shakes: 8, swelling: 0.6f)));
    }

    public void Show(bool shown, bool canOpen = false)
    {
        (Active, lockIcon.Active, lockIcon_open.Active) = (shown, true, false);
        shine.Active = unlockableParticles.Active = canOpen;
        // Keeps a trigger left over from StartOpening from playing the opening on a lock that is
        // shown closed again.
        animator.ResetTrigger(Open);
        animator.SetBool(Ready, canOpen);
        if (canOpen)
            unlockableParticles.Play();
    }

    public void StartOpening()
    {
        // Once the icons have been swapped, further taps leave the lock open until Show puts the
        // closed icon back.
        if (!lockIcon.Active)
            return;

        animator.SetTrigger(Open);
        animator.After(OpeningSeconds, () => (lockIcon_open.Active, lockIcon.Active) = (true, false));
    }

    void Rattle(float t, int shakes, float swelling) =>
        (lockIcon.Rotation, lockIcon.LocalScale) = (14 * Ease.Wave(t * shakes), new(1 + swelling * Ease.Hump(t)));
}
