using System.Security.Cryptography;
using System.Text;

namespace MagicCube.Services;

/// <summary>What the server keeps in place of a text by which an installation proves who it is.</summary>
internal static class Secret
{
    /// <summary>A fast hash serves: the secrets are long random texts, not passwords that could be guessed.</summary>
    public static byte[] Hash(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));
}
