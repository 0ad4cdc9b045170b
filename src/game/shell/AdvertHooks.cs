namespace MagicCube.Game;

/// <summary>Shows interstitial adverts, and gives one order point for each that is clicked or watched to its end.</summary>
public sealed class AdvertHooks : Component
{
    /// <summary>Whether the advert being shown has been rewarded already.</summary>
    private bool adOnlyOne;

    /// <summary>Where the adverts come from.</summary>
    public IAdvertSource Source { get; set; } = null!;

    /// <summary>The identifier of the interstitial placement.</summary>
    private static string mPlacementId => App.Settings["AdvertPlacementId"] ?? "b0000000000000";

    /// <summary>The identifier of the game with the advert source.</summary>
    private static string appId => App.Settings["AdvertAppId"] ?? "a0000000000000";

    /// <summary>The key of the game with the advert source. The local card needs none.</summary>
    private static string appKey => App.Settings["AdvertAppKey"] ?? "";

    /// <summary>Shows an advert if one is ready, and otherwise has one loaded for the next time.</summary>
    public void showAutoAd() => Attempt("This is ShowAd", () =>
    {
        adOnlyOne = false;
        if (Source.IsReady(mPlacementId))
            Source.Show(mPlacementId);
        else
            addAutoLoadAdPlacementID();
    });

    protected override void OnStart() => InitAd();

    /// <summary>The game goes on without adverts whatever goes wrong with them.</summary>
    private static void Attempt(string success, Action call)
    {
        try
        {
            call();
            Log.Info(success);
        }
        catch (Exception)
        {
            Log.Error("This is AdInitErrow!!!!");
        }
    }

    private void InitAd() => Attempt("This is AdInit!!!!", () =>
    {
        Source.Initialise(appId, appKey);
        addAutoLoadAdPlacementID();
    });

    private void addAutoLoadAdPlacementID()
    {
        Source.Happened -= OnAdvertEvent;
        Source.Happened += OnAdvertEvent;
        Source.KeepLoaded(mPlacementId);
    }

    private void OnAdvertEvent(AdvertEvent happened, string placement)
    {
        if (happened is AdvertEvent.Click or AdvertEvent.VideoEnd && !adOnlyOne)
        {
            adOnlyOne = true;
            App.Preferences.SetInt(Keys.OrderPoints, App.Preferences.GetInt(Keys.OrderPoints) + 1);
        }

        Log.Info("Developer callback onInterstitialAd" + happened switch
        {
            AdvertEvent.Load => "Load :" + placement,
            AdvertEvent.LoadFailure => "LoadFail :",
            AdvertEvent.Show => "Show :" + placement,
            AdvertEvent.Click => "Click :" + placement,
            AdvertEvent.Close => "Close :" + placement,
            AdvertEvent.VideoStart => "StartPlayingVideo :" + placement,
            AdvertEvent.VideoEnd => "EndPlayingVideo :" + placement,
            _ => "FailedToPlayVideo",
        });
    }
}
