namespace MagicCube.Game.Tests;

public sealed class AdvertTests
{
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
}
