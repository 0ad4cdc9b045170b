namespace MagicCube.Platform;

/// <summary>Where a server is, and the application identifier and key that its hosted backend asks for.</summary>
public sealed class ServerAccess(string url, string appId = "", string appKey = "")
{
    public string AppId { get; } = appId;

    public string AppKey { get; } = appKey;

    /// <summary>The address of a path on this server.</summary>
    public Uri Locate(string path) => new(url.TrimEnd('/') + path);
}
