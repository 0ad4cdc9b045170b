/*
 * Shows the consent panel at start unless consent is already stored, in which case the main scene
 * loads at once. The static methods answer the panel: accepting loads the main scene and stores
 * consent, refusing quits.
 */
namespace MagicCube.Game;

/// <summary>The consent screen: it asks once, and from then on leads straight to the main scene.</summary>
public sealed class TopController : Component
{
    /// <summary>The consent panel.</summary>
    public required Panel MyUIP { get; init; }

    public static bool HasConsent => App.Preferences.GetInt(Keys.UserConsent) != 0;

    public static void UserConsented()
    {
        Log.Info("UserCon!");
        App.Loop.LoadScene(GameScenes.Main);
        App.Preferences.SetInt(Keys.UserConsent, 1);
    }

    public static void UserRejection()
    {
        Log.Info("UserRe!");
        App.Host.Quit();
    }

    public static void UserClickPolicy() => Pages.Open(Pages.PrivacyPageUrl);

    protected override void OnStart()
    {
        // Without a stored version every preference is erased, consent included, so this has to
        // precede both the version write and the consent test.
        if (App.Preferences.GetString(Keys.AppVersion).Length == 0)
            App.Preferences.Clear();
        App.Preferences.SetString(Keys.AppVersion, App.Host.Version);

        MyUIP.Alpha = HasConsent ? 0 : 1;
        if (HasConsent)
            App.Loop.LoadScene(GameScenes.Main);
    }
}
