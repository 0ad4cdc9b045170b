namespace MagicCube.Platform;

/// <summary>What can happen to an interstitial advert.</summary>
public enum AdvertEvent
{
    Load,
    LoadFailure,
    Show,
    Click,
    Close,
    VideoStart,
    VideoEnd,
    VideoFailure,
}

/// <summary>A source of interstitial adverts. Any call may throw.</summary>
public interface IAdvertSource
{
    /// <summary>Adds a handler, which is called on the frame thread with the identifier of the placement.</summary>
    void Subscribe(AdvertEvent happening, Action<string> handler);

    void Initialise(string appId, string appKey);

    /// <summary>Loads an advert for a placement, and another whenever that one has been shown.</summary>
    void KeepLoaded(string placement);

    bool IsReady(string placement);

    void Show(string placement);
}
