namespace Curbside.Game.Characters.Rig;

/// <summary>
/// How a figure that faces right holds itself. Angles are degrees anticlockwise, so a positive one swings a limb forwards and
/// leans the body or the head back; lengths are pixels of the art.
/// </summary>
/// <param name="Lift">The height of the feet above the ground.</param>
/// <param name="Breath">How far the shoulders are raised.</param>
/// <param name="Reach">How far the near shoulder is brought forward.</param>
readonly record struct Pose(
    float NearArm = -10, float FarArm = 16, float NearLeg = 0, float FarLeg = 0,
    float Lean = 0, float Tilt = 0, float Lift = 0, float Breath = 0, float Reach = 0)
{
    public static Pose Rest { get; } = new(Lift: 0);

    public static Pose Of(Motion motion, double seconds)
    {
        var (slow, brisk) = (Wave(0.4), Wave(1.6));
        if (motion.HasFlag(Motion.Run))
        {
            var stride = Wave(2.4);
            return new(NearArm: -6 - 42 * stride, FarArm: 14 + 42 * stride, NearLeg: 34 * stride, FarLeg: -34 * stride,
                Lean: -5, Tilt: 3 + 2 * stride, Lift: 8 * stride * stride);
        }

        if (motion.HasFlag(Motion.Megafon))
            return new(NearArm: -48 - 14 * brisk, FarArm: 108, Lean: 3 + 3 * brisk, Tilt: 3, Breath: 1 + brisk);

        if (motion.HasFlag(Motion.WelcomeCustomers))
        {
            var hop = MathF.Abs(Wave(0.8));
            return new(NearArm: -104 - 20 * brisk, FarArm: 104 - 20 * brisk, NearLeg: -9 * hop, FarLeg: 9 * hop,
                Tilt: 5 * brisk, Lift: 7 * hop);
        }

        if (motion.HasFlag(Motion.Waiting))
            return new(NearArm: 52, FarArm: 8, FarLeg: 10 + 10 * Wave(2.2), Lean: 3, Tilt: 3 * slow, Breath: 0.6f * slow);

        if (motion.HasFlag(Motion.Sleep))
            return new(NearArm: 2, FarArm: 14, Lean: -5 + 1.5f * slow, Tilt: -11 + 4 * slow, Breath: -1.5f + 1.8f * slow);

        if (motion.HasFlag(Motion.Whistle))
            return new(NearArm: -22, FarArm: 6, Lean: 3 * Wave(0.8), Tilt: 7 + 4 * Wave(0.8), Breath: brisk);

        return new(NearArm: -10 - 2.5f * slow, FarArm: 16 + 2.5f * slow, Tilt: slow, Breath: 1.3f * slow);

        float Wave(double perSecond) => Ease.Wave((float)(seconds * perSecond % 1));
    }

    public static Pose Lerp(in Pose from, in Pose to, float t) => new(
        float.Lerp(from.NearArm, to.NearArm, t), float.Lerp(from.FarArm, to.FarArm, t),
        float.Lerp(from.NearLeg, to.NearLeg, t), float.Lerp(from.FarLeg, to.FarLeg, t),
        float.Lerp(from.Lean, to.Lean, t), float.Lerp(from.Tilt, to.Tilt, t),
        float.Lerp(from.Lift, to.Lift, t), float.Lerp(from.Breath, to.Breath, t), float.Lerp(from.Reach, to.Reach, t));

    public Pose Holding() => this with { FarArm = 74 + FarArm / 12 };

    /// <summary>Both hands on the handles of a wheelbarrow, which leaves little room to bounce.</summary>
    public Pose Pushing() => this with { NearArm = 54, FarArm = 40, Reach = 14, Lean = -7, Tilt = Tilt + 4, Lift = Lift / 3 };
}
