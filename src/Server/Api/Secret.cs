using System.Security.Cryptography;
using System.Text;

namespace LanternRoad.Server.Api;

/// <summary>Draws and compares the access token and the API key.</summary>
internal static class Secret
{
    private const int HexDigits = 48;

    public static string Draw() => RandomNumberGenerator.GetHexString(HexDigits, lowercase: true);

    /// <summary>Compares digests, so that the time taken tells neither the content nor the length.</summary>
    public static bool Matches(string secret, string? offered) =>
        CryptographicOperations.FixedTimeEquals(Digest(secret), Digest(offered ?? ""));

    private static byte[] Digest(string text) => SHA256.HashData(Encoding.UTF8.GetBytes(text));
}
