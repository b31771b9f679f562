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
        return $"{body[..^1]}{separator}\"{Key}\":\"{Digest(body)}\"}}";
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

    static string Digest(string body) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(body)));

    /// <summary>The digest at the end of a record, with the comma before it where the record has other members.</summary>
    [GeneratedRegex("""(?:,|(?<=^\{))"Checksum":"(?<digest>[0-9a-f]{64})"\}$""")]
    private static partial Regex Sealed();
}
