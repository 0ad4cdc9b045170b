namespace MagicCube.Game;

/// <summary>
/// The game's own advert: a card that talks to nobody, whose "video" is a bar that fills, and that can be closed at
/// any time. While it shows it is a window like any other.
/// </summary>
public sealed class AdvertCard(ProgressBar video) : Component, IAdvertSource
{
    private const float VideoSeconds = 4;

    private readonly Dictionary<AdvertEvent, Action<string>> handlers = [];

    private string? placement;
    private bool isInitialised;
    private bool wasWindowOpen;

    /// <summary>The advert being shown has been clicked or watched to its end.</summary>
    public bool IsRewarded { get; private set; }

    public void Subscribe(AdvertEvent happening, Action<string> handler) =>
        handlers[happening] = handlers.GetValueOrDefault(happening) + handler;

    public void Initialise(string appId, string appKey) => isInitialised = true;

    public void KeepLoaded(string placement)
    {
        this.placement = placement;
        Raise(isInitialised ? AdvertEvent.Load : AdvertEvent.LoadFailure);
    }

    public bool IsReady(string placement) => isInitialised && placement == this.placement && !Node.Active;

    public void Show(string placement)
    {
        (wasWindowOpen, BoxBase.isShowWindow) = (BoxBase.isShowWindow, true);
        (Node.Active, IsRewarded, video.Value) = (true, false, 0);
        Raise(AdvertEvent.Show);
        Raise(AdvertEvent.VideoStart);
    }

    public void Click()
    {
        IsRewarded = true;
        Raise(AdvertEvent.Click);
    }

    public void Close()
    {
        if (video.Value < 1)
            Raise(AdvertEvent.VideoFailure);
        (Node.Active, BoxBase.isShowWindow) = (false, wasWindowOpen);
        Raise(AdvertEvent.Close);
        Raise(AdvertEvent.Load);
    }

    protected override void OnFrame()
    {
        if (video.Value >= 1)
            return;

        video.Value += App.Clock.DeltaTime / VideoSeconds;
        if (video.Value < 1)
            return;

        IsRewarded = true;
        Raise(AdvertEvent.VideoEnd);
    }

    private void Raise(AdvertEvent happening) => handlers.GetValueOrDefault(happening)?.Invoke(placement ?? "");
}
