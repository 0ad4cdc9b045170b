/*
 * Follows the first launch: the consent scene, agreeing or refusing, and a restart under a newer
 * version. The game is created but not stepped, so each test can change preferences or settings
 * before the first frame reads them.
 */
namespace MagicCube.Game.Tests;

public sealed class ConsentTests : IDisposable
{
    private readonly HeadlessCubeGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Consent_is_asked_once_and_an_update_keeps_everything()
    {
        // A stored 1 does not pass for consent: the scene is still shown.
        game.Preferences.SetInt(Keys.UserConsent, 1);
        game.Step(5);
        Assert.Equal(GameScenes.Consent, game.Scene.Name);

        game.Tap("同意");
        game.WaitForGallery();
        var player = BoxBase.NetUserId;
        // Changed before the restart, so that the second launch counts as an update; the player's
        // id must survive it.
        game.Host.Version = "2.0.0";
        game.Restart();
        game.WaitForGallery();

        Assert.Matches("^[A-Za-z0-9]{6}$", player);
        Assert.Equal(player, BoxBase.NetUserId);
        Assert.Equal("2.0.0", game.Preferences.GetString(Keys.AppVersion));
    }

    [Fact]
    public void The_policy_can_be_read_and_refusing_quits_without_consent()
    {
        game.Settings[Pages.PrivacyPageUrl] = "https://example.org/privacy";
        game.Step();

        game.Tap("阅读《隐私政策》");
        game.Tap("拒绝并退出");

        Assert.Equal([new Uri("https://example.org/privacy")], game.Host.OpenedPages);
        Assert.True(game.Host.HasQuit);
        Assert.False(TopController.HasConsent);
    }
}
