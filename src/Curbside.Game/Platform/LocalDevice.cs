/*
 * Describes the desktop to the services from runtime facts and one stored preference, the id.
 */
using System.Runtime.InteropServices;

namespace Curbside.Game.Platform;

/// <summary>A desktop: known by a random id that it keeps, and without an advertising id.</summary>
public sealed class LocalDevice : IDevice
{
    const string IDKey = "DeviceID";

    public string ID
    {
        get
        {
            // The id is made on the first read and stored before it is returned, so later reads
            // find the same one.
            if (Preferences.GetString(IDKey) == "")
                Preferences.SetString(IDKey, Guid.NewGuid().ToString("N"));
            return Preferences.GetString(IDKey);
        }
    }

    public string OperatingSystem => RuntimeInformation.OSDescription;
    public string Model => $"Desktop {RuntimeInformation.OSArchitecture}";
    public string AppVersion => typeof(LocalDevice).Assembly.GetName().Version!.ToString(3);

    /// <summary>
    /// Posted, so the answer does not arrive inside the caller's own call.
    /// </summary>
    public void RequestAdvertisingID(Action<string?> onAnswer) => Stage.Current.Post(() => onAnswer(null));
}
