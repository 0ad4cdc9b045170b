namespace MagicCube.Game;

/// <summary>The host's methods that lead to pages of recommended apps.</summary>
public static class OfferWall
{
    public const string Initialise = "initAppWall";
    public const string Offers = "showAppWall";
    public const string MoreApps = "showMore";
    public const string ExitAdvert = "showQuitAd";
}

/// <summary>The button of the offer wall.</summary>
public sealed class adClick : Component
{
    protected override void OnTap() => App.Host.Call(OfferWall.Offers);
}

/// <summary>The button of the page of more apps.</summary>
public sealed class OpenMyApp : Component
{
    protected override void OnTap() => App.Host.Call(OfferWall.MoreApps);
}

/// <summary>The button that quits the game by way of the exit advert.</summary>
public sealed class GameQuit : Component
{
    protected override void OnTap()
    {
        App.Host.Call(OfferWall.ExitAdvert);
        App.Host.Quit();
    }
}
