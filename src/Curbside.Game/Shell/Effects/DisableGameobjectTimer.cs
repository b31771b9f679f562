namespace Curbside.Game.Shell.Effects;

/// <summary>Hides its node some seconds after each time it is shown.</summary>
public sealed class DisableGameobjectTimer(int closeTime) : Component
{
    protected override void Enabled() => After(closeTime, () => Node.Active = false);
}
