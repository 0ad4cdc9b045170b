/*
 * Runs the real program as a process of its own and checks how it starts, refuses to start and
 * ends. RealWindow supplies the data folder and the environment variables, which a test prepares
 * before Start. Refusals go to AssertRefused, which waits for the exit and looks for the reason in
 * the logged error; the other tests wait for a scene and then act on the running game.
 */
namespace MagicCube.Desktop.Tests;

public sealed class StartAndExitTests : IDisposable
{
    private readonly RealWindow window = new();

    public void Dispose() => window.Dispose();

    /// <summary>
    /// The last case names a scene that exists, yet the option does not accept it.
    /// </summary>
    [Theory]
    [InlineData("--colour", "red", "--colour")]
    [InlineData("--scene", "nowhere", "nowhere")]
    [InlineData("--scene", GameScenes.Main, GameScenes.Main)]
    public void A_wrong_option_is_refused(string option, string value, string reason) =>
        AssertRefused(window.Start(option, value), reason);

    /// <summary>
    /// Mesa reports the version given in its override, so 2.1 makes the driver look older than the
    /// 3.3 that the message asks for.
    /// </summary>
    [Theory]
    [InlineData("DISPLAY", null, "no display")]
    [InlineData("DISPLAY", "/nowhere:0", "no display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    [InlineData("MAGICCUBE_WindowHeight", "tall", "WindowHeight")]
    public void A_machine_that_cannot_show_the_game_is_told_why(string variable, string? value, string reason)
    {
        window.Variables[variable] = value;
        AssertRefused(window.Start(), reason);
    }

    [Fact]
    public void Unreadable_settings_are_refused()
    {
        // The JSON breaks off after the colon, with neither a value nor a closing brace.
        File.WriteAllText(window.DataPath + Settings.FileName, """{"HelpPageUrl": """);
        AssertRefused(window.Start(), Settings.FileName);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_refused()
    {
        // No folder can be made beneath a plain file, whatever rights the user has.
        File.WriteAllText(window.DataPath + "a-file", "");
        var beneathAFile = window.DataPath + "a-file/data";

        using var game = new GameProcess(["--data-dir", beneathAFile], window.Variables);

        AssertRefused(game, $"The data folder {beneathAFile} cannot be made");
    }

    [Fact]
    public void A_second_instance_on_the_same_folder_is_refused_and_the_first_goes_on()
    {
        var first = window.Start();
        // Without this wait the second process could be the first to claim the folder.
        first.AwaitScene(GameScenes.Consent);

        AssertRefused(window.Start(), "already running");
        first.AwaitFrames(1);
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("KILL")]
    public void Progress_survives_a_signal(string signal)
    {
        window.GiveConsent();
        window.UsePreferences(preferences => preferences.SetString("progress", "kept"));

        window.Start().AwaitScene(GameScenes.Main);
        window.Game.Signal(signal);

        // TERM has to end with exit code 0 and KILL with another, as a killed process cannot
        // choose its code. The wait also makes sure that the game is gone before its preferences
        // are read back.
        Assert.Equal(signal != "KILL", window.Game.AwaitExit() == 0);
        window.UsePreferences(preferences => Assert.Equal("kept", preferences.GetString("progress")));
        Assert.Empty(Directory.GetFiles(window.DataPath, "*damaged*"));
    }

    private static void AssertRefused(GameProcess game, string reason)
    {
        // Waiting for the exit comes first, so that no error can follow the check; exactly one is
        // allowed.
        Assert.InRange(game.AwaitExit(), 1, 2);
        Assert.Contains(reason, Assert.Single(game.Errors));
    }
}
