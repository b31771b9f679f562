namespace Curbside.Game.Platform;

/// <summary>How this device and this build present themselves to the services.</summary>
public interface IDevice
{
    /// <summary>The same in every run.</summary>
    string ID { get; }

    string OperatingSystem { get; }
    string Model { get; }
    string AppVersion { get; }

    /// <summary>Answers null where there is none.</summary>
    void RequestAdvertisingID(Action<string?> onAnswer);
}
