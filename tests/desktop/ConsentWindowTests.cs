namespace MagicCube.Desktop.Tests;

public sealed class ConsentWindowTests : IDisposable
{
    private static readonly Vector2 Accept = new(0, -200);
    private static readonly Vector2 Refuse = new(0, -252);
    private static readonly Vector2 Policy = new(0, -139);

    private readonly RealWindow window = new();

    public void Dispose() => window.Dispose();

    [Fact]
    public void Accepting_leads_to_the_main_scene_and_the_next_start_does_not_ask_again()
    {
        window.Start().AwaitScene(GameScenes.Consent);
        Assert.Equal(Theme.Accent.ToSkia(), window.Shoot("consent").ColorAt(100, Accept.Y));

        window.Tap(Accept);
        window.Game.AwaitScene(GameScenes.Main);
        window.Game.Signal("TERM");
        Assert.Equal(0, window.Game.AwaitExit());
        Assert.Empty(window.Game.Errors);

        // The second start uses the same window object and so the data of the first, where the
        // consent was stored.
        window.Start().AwaitScene(GameScenes.Main);
    }

    [Fact]
    public void In_a_window_of_another_shape_the_game_is_letterboxed_and_refusing_quits()
    {
        window.Start().AwaitScene(GameScenes.Consent);
        window.Resize(1000, 600);

        var shot = window.Shoot("letterbox");
        Assert.Equal(Theme.Accent.ToSkia(), shot.ColorAt(140, Accept.Y));
        // The button still shows at 140 from the middle, but at 170 the black bar has begun.
        Assert.Equal(Rgba.Black.ToSkia(), shot.ColorAt(170, Accept.Y));

        // A tap near the button's end, not its middle, also tests that taps are scaled and shifted
        // as the picture is.
        window.Tap(Refuse + new Vector2(140, 0));
        Assert.Equal(0, window.Game.AwaitExit());
        window.UsePreferences(preferences => Assert.Equal(0, preferences.GetInt(Keys.UserConsent)));
    }

    [Fact]
    [System.Runtime.Versioning.SupportedOSPlatform("linux")]
    public void The_policy_button_hands_the_shipped_page_to_the_browser()
    {
        var (opener, opened) = (window.DataPath + "xdg-open", window.DataPath + "opened");
        // The script writes to a draft and then renames it, so the wait below cannot find a
        // half-written file.
        File.WriteAllText(opener, $"#!/bin/sh\nprintf %s \"$1\" > {opened}.draft && mv {opened}.draft {opened}\n");
        File.SetUnixFileMode(opener, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        // The folder comes first in the search path, so this xdg-open is found before the
        // system's.
        window.Variables["PATH"] = $"{window.DataPath}:{Environment.GetEnvironmentVariable("PATH")}";
        window.Variables["DBUS_SESSION_BUS_ADDRESS"] = "disabled:";

        window.Start().AwaitScene(GameScenes.Consent);
        window.Tap(Policy);

        Assert.True(SpinWait.SpinUntil(() => File.Exists(opened), TimeSpan.FromSeconds(30)));
        Assert.Contains("隐私政策", File.ReadAllText(new Uri(File.ReadAllText(opened)).LocalPath));
    }
}
