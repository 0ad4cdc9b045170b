using System.Security.Cryptography;

namespace MagicCube.Services;

/// <summary>The application identifier and key that every backend call must present.</summary>
public sealed class AppCredentials(string id, string key)
{
    public string Id { get; } = id;

    public string Key { get; } = key;

    /// <summary>Credentials that nobody else knows, for a server that lives as long as one run of the game.</summary>
    public static AppCredentials MakeRandom() => new("MagicCube", RandomNumberGenerator.GetHexString(64));

    internal bool Match(string id, string key) =>
        id == Id && CryptographicOperations.FixedTimeEquals(Secret.Hash(key), Secret.Hash(Key));
}
