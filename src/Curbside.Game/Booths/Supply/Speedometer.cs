using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Booths.Supply;

/// <summary>A gauge whose needle swings to a value between 0 and 1.</summary>
/// <param name="width">In canvas pixels.</param>
public sealed class Speedometer(float width = 400) : Component
{
    const float left = 75, right = -75, DegreesPerFrame = 7;

    float newAngle = left;

    public Image needle { get; } =
        Kit.Icon("speedometer_needle", width * 0.7f).Pinned(Anchor.Center, y: width * -0.175f).Rotated(left);

    public void SetSpeedometer(float value) => newAngle = float.Lerp(left, right, value);

    // The dial is mirrored, so that its green end is the high one.
    protected override Node Build() =>
        new Widget(Kit.Picture("speedometer").Covering().Scaled(-1, 1), needle).Sized(width, width * 0.65f);

    protected override void Update() =>
        needle.Rotation += Math.Clamp(newAngle - needle.Rotation, -DegreesPerFrame, DegreesPerFrame);
}
