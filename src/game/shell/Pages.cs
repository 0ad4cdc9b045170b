namespace MagicCube.Game;

/// <summary>The pages that open in the browser, by the names of the settings that hold their addresses.</summary>
public static class Pages
{
    public const string PrivacyPageUrl = nameof(PrivacyPageUrl);
    public const string HelpPageUrl = nameof(HelpPageUrl);
    public const string StorePageUrl = nameof(StorePageUrl);

    public static void Open(string setting)
    {
        if (Uri.TryCreate(App.Settings[setting], UriKind.Absolute, out var address))
            App.Host.OpenPage(address);
        else
            Log.Error($"The setting {setting} holds no address.");
    }
}
