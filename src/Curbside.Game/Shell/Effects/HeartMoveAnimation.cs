namespace Curbside.Game.Shell.Effects;

/// <summary>The pulse of the title bar's heart, which always ends upright.</summary>
public sealed class HeartMoveAnimation : ShakeAnimation
{
    protected override float RestRotation => 0;
}
