namespace MagicCube.Game;

/// <summary>Shows interstitial adverts; each that is clicked or watched to its end gives one order point.</summary>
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
        Source.Subscribe(AdvertEvent.Load, onAdLoad);
        Source.Subscribe(AdvertEvent.LoadFailure, onAdLoadFail);
        Source.Subscribe(AdvertEvent.Show, onShow);
        Source.Subscribe(AdvertEvent.Click, onAdClick);
        Source.Subscribe(AdvertEvent.Close, onAdClose);
        Source.Subscribe(AdvertEvent.VideoStart, startVideoPlayback);
        Source.Subscribe(AdvertEvent.VideoEnd, endVideoPlayback);
        Source.Subscribe(AdvertEvent.VideoFailure, failVideoPlayback);
        Source.KeepLoaded(mPlacementId);
    }

    private static void onAdLoad(string placement) => Log.Info("Developer callback onInterstitialAdLoad :" + placement);

    private static void onAdLoadFail(string placement) => Log.Info("Developer callback onInterstitialAdLoadFail :");

    private static void onShow(string placement) => Log.Info("Developer callback onInterstitialAdShow :" + placement);

    private void onAdClick(string placement)
    {
        RewardOnce();
        Log.Info("Developer callback onInterstitialAdClick :" + placement);
    }

    private static void onAdClose(string placement) =>
        Log.Info("Developer callback onInterstitialAdClose :" + placement);

    private static void startVideoPlayback(string placement) =>
        Log.Info("Developer callback onInterstitialAdStartPlayingVideo :" + placement);

    private void endVideoPlayback(string placement)
    {
        RewardOnce();
        Log.Info("Developer callback onInterstitialAdEndPlayingVideo :" + placement);
    }

    private static void failVideoPlayback(string placement) =>
        Log.Info("Developer callback onInterstitialAdFailedToPlayVideo");

    private void RewardOnce()
    {
        if (!adOnlyOne)
            App.Preferences.SetInt(Keys.OrderPoints, App.Preferences.GetInt(Keys.OrderPoints) + 1);
        adOnlyOne = true;
    }
}
