namespace Curbside.Desktop;

/// <summary>The machine lacks something; the message is for the player.</summary>
public sealed class CannotStartException(string message, Exception? cause = null) : Exception(message, cause);
