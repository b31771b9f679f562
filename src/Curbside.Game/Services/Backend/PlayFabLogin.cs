namespace Curbside.Game.Services.Backend;

/// <summary>Logs the device in to the back end.</summary>
public static class PlayFabLogin
{
    /// <summary>A login has succeeded in this run.</summary>
    public static bool LoginStatus { get; set; }

    // TODO: the login itself
}
