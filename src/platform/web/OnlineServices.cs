namespace MagicCube.Platform;

/// <summary>The clients of the three services behind online sharing, made from the settings at first use.</summary>
public sealed class OnlineServices
{
    private const string OwnerSecretFile = "owner-secret";

    /// <summary>Starts the server that stands in when the settings name none. It is called once at most.</summary>
    public Func<Task<ServerAccess>>? StartLocalServer { get; set; }

    /// <summary>How long a request may take before it counts as failed.</summary>
    public TimeSpan TimeLimit { get; set; } = TimeSpan.FromSeconds(10);

    public BackendClient Backend => field ??= new(MainServer, App.DataFolder.KeepRandomText(OwnerSecretFile), TimeLimit);

    public FormClient ScoreService => field ??= new(ServerAt("ScoreServiceBaseUrl"), TimeLimit);

    public FormClient HelpBoard => field ??= new(ServerAt("HelpServiceBaseUrl"), TimeLimit);

    private Task<ServerAccess> MainServer => field ??= FindMainServer();

    /// <summary>Makes the backend's client now, so that a local server is up by the time it is needed.</summary>
    public void Connect() => _ = Backend;

    private Task<ServerAccess> ServerAt(string setting) =>
        App.Settings[setting] is { } url ? Task.FromResult(new ServerAccess(url)) : MainServer;

    private Task<ServerAccess> FindMainServer()
    {
        var (id, key) = (App.Settings["BackendAppId"] ?? "", App.Settings["BackendAppKey"] ?? "");
        if (App.Settings["BackendServerUrl"] is { } url)
            return Task.FromResult(new ServerAccess(url, id, key));
        return StartLocalServer is null
            ? Task.FromException<ServerAccess>(new ServiceException("No server is set."))
            : Task.Run(StartLocalServer);
    }
}
