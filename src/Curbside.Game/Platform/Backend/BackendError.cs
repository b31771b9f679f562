/*
 * Pairs an HTTP status code with its text, printed like "503: Service Unavailable".
 */
namespace Curbside.Game.Platform.Backend;

public sealed record BackendError(int HttpCode, string HttpStatus)
{
    public static BackendError Unreachable => new(503, "Service Unavailable");

    public override string ToString() => $"{HttpCode}: {HttpStatus}";
}
