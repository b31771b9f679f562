using Newtonsoft.Json;

namespace Curbside.Game.Core.State;

/// <summary>A timer on the server's clock: a catalog row, or one that is running.</summary>
public sealed class TimedElementsModel
{
    public string Key { get; set; } = "";

    /// <summary>The timer's full length. A loaded timer has 0 here; the catalog knows it by key.</summary>
    [JsonIgnore] public float TotalTimeSeconds { get; set; }

    public DateTime EndDate { get; set; }
}
