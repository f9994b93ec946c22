using System.Security.Cryptography;
using System.Text;

namespace Pitchdesk.LocalServer;

/// <summary>Makes tokens and codes. The store holds only their hashes, so a copy of it signs nobody in.</summary>
internal static class Secrets
{
    public static string Create() => RandomNumberGenerator.GetHexString(48, lowercase: true);

    public static string Hash(string secret) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));
}
