/*
 * Draws twelve reward sectors on a disc and animates a spin whose result is already known. Spin
 * looks up the sector of NextReward, sets a target angle and takes one spin from the player;
 * Update then eases the disc there frame by frame, ticking the pointer on the way. When the time
 * is up it presents the reward, and GrantReward pays it and draws the next one. The caller must
 * make sure that a spin is left and that the wheel is at rest.
 */
using Curbside.Game.Shell.Audio;
using Curbside.Game.Shell.ViewKit;
using static Curbside.Game.Rewards.LuckyWheel.LuckyWheelHandler;
using static Curbside.Game.Rewards.LuckyWheel.LuckyWheelHandler.WheelReward;

namespace Curbside.Game.Rewards.LuckyWheel;

/// <summary>The big wheel: it turns for four seconds and stops on the reward that was drawn before.</summary>
public sealed class LuckyWheelPrefab : Component
{
    /// <summary>
    /// SectorAngle is 360 / 12, so it has to change with the number of Sectors.
    /// </summary>
    const float SpinSeconds = 4, SectorAngle = 30, TickAngle = 45;

    /// <summary>Anticlockwise from the top, so that a turn of -30k degrees brings sector k under the pointer.</summary>
    static readonly WheelReward[] Sectors =
    [
        BigBox, InstantsCoinsL, Boost_720_4, StarsHigh, Boost_5_100, InstantsCoinsS,
        FreeSpins2, InstantsCoinsM, MegaBox, StarsLow, Boost_30_5, Boost_240_2,
    ];

    readonly Label amountSpinsLeft = Kit.Title();
    readonly Animator pointerAnimator = new() { OnlyWhenDrawn = true };
    /// <summary>
    /// Degrees, negative as the wheel turns: startAngle is where it last rested, lastFrameAngle
    /// where it last ticked.
    /// </summary>
    float startAngle, finalAngle, lastFrameAngle, currentLerpRotationTime;

    public Image wheel { get; } = Kit.Icon("wheel_disc", 808);
    public Image Pointer { get; } = Kit.Picture("wheel_pointer").Pinned(Anchor.Top, y: -24);
    public bool isStarted { get; private set; }

    /// <summary>
    /// A reward that is not on the wheel gives -1 from IndexOf, which becomes sector 0.
    /// </summary>
    public static int RewardToSectorIDMapping(WheelReward reward) => Math.Max(0, Array.IndexOf(Sectors, reward));

    public void Init() => UpdateSpinDisplayText();

    public void UpdateSpinDisplayText() => amountSpinsLeft.Text = SpinsRemaining.ToString();

    public void Spin()
    {
        var sector = RewardToSectorIDMapping(NextReward);
        // The cast drops the fraction, leaving whole turns that do not shift the stopping sector.
        var turns = (int)Rng.Range(3f, 8f);
        // An absolute angle, not an offset from startAngle. Sector 3 with 4 turns gives -(90 +
        // 1440) = -1530, which rests at -90 after the % 360 in Update.
        finalAngle = -((sector == 0 ? 360 : sector * SectorAngle) + 360 * turns);
        (currentLerpRotationTime, lastFrameAngle, isStarted) = (0, startAngle, true);
        ConsumeSpin();
        UpdateSpinDisplayText();
    }

    protected override Node Build()
    {
        pointerAnimator.OnTrigger("tick", new(0.15f, t => Pointer.Rotation = 14 * (1 - t)));
        return new Widget(
            Kit.Picture("wheel_stand").Pinned(Anchor.Bottom, y: 30),
            wheel.Holding(Sectors.Select(Sector)),
            Kit.Picture("wheel_rim"),
            Kit.Icon("wheel_hub", 220),
            Kit.Column(Kit.Icon("spins_icon", 64), amountSpinsLeft).Spaced(-6).Sized(130, 140),
            Pointer.With(pointerAnimator)).Sized(900);
    }

    protected override void Update()
    {
        if (!isStarted)
            return;

        currentLerpRotationTime += Time.Delta;
        var u = Maths.Clamp01(currentLerpRotationTime / SpinSeconds);
        // The polynomial runs from 0 to 1 with no speed at either end; at u = 0.5 it gives exactly
        // 0.5. Clamping u makes a late last frame land on finalAngle.
        wheel.Rotation = Maths.Lerp(startAngle, finalAngle, u * u * u * (u * (6 * u - 15) + 10));
        // Compares with the angle of the last tick, so a frame that covers several steps still
        // ticks once.
        if (MathF.Abs(lastFrameAngle - wheel.Rotation) > TickAngle)
        {
            lastFrameAngle = wheel.Rotation;
            AudioManager.Live.Play("LuckyWheelTick");
            pointerAnimator.SetTrigger("tick");
        }

        if (currentLerpRotationTime <= SpinSeconds)
            return;

        (startAngle, isStarted) = (finalAngle % 360, false);
        // NextReward has not changed since Spin aimed at it, so the reward shown matches the
        // sector under the pointer.
        TupleForRewardDisplay(NextReward).Present(GrantReward);
    }

    static Widget Sector(WheelReward reward, int index)
    {
        var (sprite, _, amount) = TupleForRewardDisplay(reward);
        // Index 0 sits at 90 degrees, the top. The picture is turned by its sector's angle too, so
        // it stands upright once the wheel has turned back by as much.
        var place = Maths.Direction(90 + index * SectorAngle) * 280;
        return Kit.Column(new Image(sprite).Sized(128), Kit.Outlined(amount, TextSize.Small)).Spaced(0)
            .Named(reward.ToString()).Pinned(Anchor.Center, place.X, place.Y).Rotated(index * SectorAngle);
    }
}
