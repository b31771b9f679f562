namespace Curbside.Playtest.Playing.Acting;

/// <summary>What the bot meant to tap is hidden or covered, most often by a window that has opened by itself.</summary>
sealed class OutOfReachException(string message) : Exception(message);
