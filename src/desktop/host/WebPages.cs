using MagicCube.Game;

namespace MagicCube.Desktop;

/// <summary>The pages that the game may open, among them the privacy and help pages shipped with it.</summary>
internal static class WebPages
{
    /// <summary>Uses the shipped pages wherever the settings name no other.</summary>
    public static void FillIn(Settings settings)
    {
        settings[Pages.PrivacyPageUrl] ??= AddressOf("privacy.html");
        settings[Pages.HelpPageUrl] ??= AddressOf("help.html");
        settings[Pages.StorePageUrl] ??= settings[Pages.HelpPageUrl];
    }

    /// <summary>Whether an address is a page. The system would as readily open a program, or any other file.</summary>
    public static bool IsPage(Uri address) => address.IsFile
        ? !address.IsUnc && Path.GetExtension(address.LocalPath) == ".html"
        : address.Scheme == Uri.UriSchemeHttps || address.Scheme == Uri.UriSchemeHttp;

    private static string AddressOf(string page) =>
        new Uri(Path.Combine(AppContext.BaseDirectory, "pages", page)).AbsoluteUri;
}
