using System.Buffers;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Curbside.Game.Core.Saving;

/// <summary>
/// A digest of the body, written as its last member, by which a load tells one changed byte from the game's own writing: a
/// flipped digit is still a number, and would load as less progress. Saves from before it have none, and load without.
/// </summary>
public static partial class SaveSeal
{
    const string Key = "Checksum";

    /// <summary>The body with its digest as the last member.</summary>
    public static string Close(string body)
    {
        if (!body.StartsWith('{') || !body.EndsWith('}'))
            return body; // Not a record: it is damaged already, and no digest can make it whole.

        var separator = body == "{}" ? "" : ",";
        return string.Concat(body.AsSpan(0, body.Length - 1), separator, $"\"{Key}\":\"{Digest(body)}\"}}");
    }

    /// <summary>The body as it was before <see cref="Close"/>; one without a digest as it is.</summary>
    /// <exception cref="InvalidDataException">The body is not what its digest was made of.</exception>
    public static string Open(string sealedBody) => Open(sealedBody, out _);

    /// <inheritdoc cref="Open(string)"/>
    /// <param name="wasSealed">The body had a digest, and it fits.</param>
    public static string Open(string sealedBody, out bool wasSealed)
    {
        wasSealed = false;
        if (Sealed().Match(sealedBody) is not { Success: true } seal)
            return sealedBody;

        var body = seal.Index == 1 ? "{}" : sealedBody[..seal.Index] + "}";
        if (Digest(body) != seal.Groups["digest"].Value)
            throw new InvalidDataException("The save was changed after it was written: its checksum does not match.");
        wasSealed = true;
        return body;
    }

    /// <summary>Made in a borrowed buffer: a save is written every 20 seconds, and its body is large.</summary>
    static string Digest(string body)
    {
        var buffer = ArrayPool<byte>.Shared.Rent(Encoding.UTF8.GetMaxByteCount(body.Length));
        try
        {
            Span<byte> digest = stackalloc byte[SHA256.HashSizeInBytes];
            SHA256.HashData(buffer.AsSpan(0, Encoding.UTF8.GetBytes(body, buffer)), digest);
            return Convert.ToHexStringLower(digest);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }

    /// <summary>The digest at the end of a record, with the comma before it where the record has other members.</summary>
    [GeneratedRegex("""(?:,|(?<=^\{))"Checksum":"(?<digest>[0-9a-f]{64})"\}$""")]
    private static partial Regex Sealed();
}
