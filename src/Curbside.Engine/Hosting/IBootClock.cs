namespace Curbside.Engine.Hosting;

/// <summary>The machine's clock since its start, where the system has one that counts its sleep.</summary>
public interface IBootClock
{
    /// <summary>Now; null where it cannot be read.</summary>
    BootTime? Now { get; }
}
