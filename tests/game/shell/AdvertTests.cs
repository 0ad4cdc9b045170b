/*
 * Checks what an advert does to the player's stored points and to the gallery. Two tests request
 * adverts through showAutoAd and compare the points before and after, and the third replaces the
 * source with one that throws. BoxBase is static, so each test first creates its game and only
 * then reaches for BoxBase.Ac.
 */
namespace MagicCube.Game.Tests;

public sealed class AdvertTests
{
    /// <summary>
    /// One second without a click earns nothing, five seconds earn one point, and a click followed
    /// by five seconds still earns one. The last row therefore expects 2 points after two shows,
    /// not 4.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 0)]
    [InlineData(false, 5, 1)]
    [InlineData(true, 1, 1)]
    [InlineData(true, 5, 1)]
    public void Each_show_gives_one_point_for_a_click_or_for_being_watched(bool clicks, float seconds, int points)
    {
        using var game = HeadlessCubeGame.InGallery();
        var before = game.Preferences.GetInt(Keys.OrderPoints);

        for (var show = 0; show < 2; show++)
        {
            BoxBase.Ac.MyAdvert.showAutoAd();
            game.Step();
            if (clicks)
                game.Tap("立即领取");
            game.Run(seconds);
            Assert.True(game.CloseAdvert());
        }

        Assert.Equal(before + 2 * points, game.Preferences.GetInt(Keys.OrderPoints));
        Assert.False(BoxBase.isShowWindow);
    }

    [Fact]
    public void A_request_while_no_advert_is_ready_registers_again_and_the_reward_stays_single()
    {
        using var game = HeadlessCubeGame.InGallery(prepare: game => game.Settings["AdvertPlacementId"] = "b1");
        var before = game.Preferences.GetInt(Keys.OrderPoints);

        // No frame passes between the two requests. The end of the video is then logged twice, yet
        // only one point is added.
        BoxBase.Ac.MyAdvert.showAutoAd();
        BoxBase.Ac.MyAdvert.showAutoAd();
        game.Run(5);

        const string watched = "Developer callback onInterstitialAdEndPlayingVideo :b1";
        Assert.Equal(2, game.Logged.Count(line => line == watched));
        Assert.Equal(before + 1, game.Preferences.GetInt(Keys.OrderPoints));
    }

    [Fact]
    public void An_advert_that_fails_to_show_keeps_the_exhibit_shut_for_a_second_only()
    {
        using var game = HeadlessCubeGame.InGallery();
        game.GoTo("3M");
        // Replaced once the gallery is up, so that start-up does not meet the exceptions.
        BoxBase.Ac.MyAdvert.Source = new FailingSource();
        game.Preferences.SetInt(Keys.AdvertisingClicks, 5);

        game.Tap(game.Shelf("3M"));
        Assert.True(BoxBase.Ac.IsBrowsing);
        Assert.Contains("This is AdInitErrow!!!!", game.Logged);
        // Just over the second for which the exhibit stays shut; the next tap must open it.
        game.Run(seconds: 1.1f);
        game.Tap(game.Shelf("3M"));

        Assert.Equal((false, false), (BoxBase.Ac.IsBrowsing, BoxBase.isShowWindow));
    }

    private sealed class FailingSource : IAdvertSource
    {
        public void Subscribe(AdvertEvent happening, Action<string> handler) => throw new IOException();

        public void Initialise(string appId, string appKey) => throw new IOException();

        public void KeepLoaded(string placement) => throw new IOException();

        public bool IsReady(string placement) => throw new IOException();

        public void Show(string placement) => throw new IOException();
    }
}
