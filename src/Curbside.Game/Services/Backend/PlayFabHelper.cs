namespace Curbside.Game.Services.Backend;

/// <summary>Keeps the back end's clock.</summary>
public sealed class PlayFabHelper : Singleton<PlayFabHelper>
{
    /// <summary>The time in the server's last answer, in UTC. It does not advance between answers.</summary>
    public DateTime CurrentServerTime { get; set; }

    // TODO: the service timers
}
