/*
 * Checks the services around the game: which addresses may be opened, sound with and without a
 * device, the size of the log, and the lifetime of cached graphics copies. Limits come from the
 * tested classes' own constants, so the tests follow when those change.
 */
using SDL;

namespace MagicCube.Desktop.Tests;

public sealed class HostTests
{
    [Theory]
    [InlineData("https://example.org/help?a=1;b", true)]
    [InlineData("file:///opt/game/pages/help.html", true)]
    [InlineData("file:///usr/bin/reboot", false)]
    [InlineData("file://server/share/help.html", false)]
    [InlineData("ssh://example.org", false)]
    public void Only_pages_are_opened(string address, bool isPage) =>
        Assert.Equal(isPage, WebPages.IsPage(new Uri(address)));

    [Theory]
    [InlineData("dummy", 0)]
    [InlineData("none-such", 1)]
    public void Many_sounds_at_once_play_or_without_a_device_cost_one_line_of_the_log(string driver, int lines)
    {
        using var game = new HeadlessGame(_ => { });
        // Override priority wins over a driver set in the environment, so each case gets the
        // driver it names.
        SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_AUDIO_DRIVER, driver, SDL_HintPriority.SDL_HINT_OVERRIDE);

        using (var speaker = new Speaker())
        {
            for (var i = 0; i < 30; i++)
                speaker.Play(new Sound(new Tone(440, 0.1f)), 1);
        }

        // Shutting SDL down before the assertion lets the next case start audio afresh with its
        // own driver, even if this one fails.
        SDL3.SDL_Quit();
        Assert.Equal(lines, game.Logged.Count);
    }

    [Fact]
    public void The_log_keeps_its_newest_lines_and_does_not_grow_without_end()
    {
        using var game = new HeadlessGame(_ => { });
        using var log = new LogFile(game.DataFolder);
        var filler = new string('x', (int)LogFile.MostBytes / 10);

        // Each line is about a tenth of MostBytes, so 45 lines write some 4.5 times the limit, of
        // which at most 2.2 times may remain.
        for (var line = 1; line <= 45; line++)
            Log.Info($"line {line} {filler}");

        var files = new DirectoryInfo(game.DataFolder.Path).GetFiles(LogFile.FileName + "*");
        Assert.InRange(files.Sum(file => file.Length), LogFile.MostBytes, LogFile.MostBytes * 2.2);
        Assert.Contains("line 45 ", File.ReadAllText(game.DataFolder.Path + LogFile.FileName));
    }

    [Fact]
    public void A_copy_on_the_graphics_card_lives_as_long_as_it_is_drawn()
    {
        using var cache = new GpuCache<string, MemoryStream>(_ => new MemoryStream());
        var (drawn, dropped) = (cache["drawn"], cache["dropped"]);

        // Twice the sweep interval ensures that a sweep comes after "dropped" has gone unused for
        // a while. A disposed MemoryStream reports CanRead as false, which shows what was freed.
        for (var frame = 0; frame < 2 * GpuCache<string, MemoryStream>.FramesPerSweep; frame++)
        {
            Assert.Same(drawn, cache["drawn"]);
            cache.EndFrame();
        }

        Assert.Equal((true, false), (drawn.CanRead, dropped.CanRead));
        Assert.True(cache["dropped"].CanRead);
    }
}
