namespace MagicCube.Game;

/// <summary>A window in which the player signs what they send with a name and a message.</summary>
/// <param name="messageKey">The preference that remembers the message.</param>
public abstract class SendWindow(string messageKey) : OnlineWindow
{
    public const int LongestName = 16;
    public const int LongestMessage = 20;

    public required TextField name { get; init; }

    public required TextField message { get; init; }

    public void QuitWindow() => Close();

    /// <summary>Sends the form.</summary>
    public void Rand()
    {
        var player = name.Text.Trim().Cut(LongestName) is { Length: > 0 } typed ? typed : RandomName();
        var note = message.Text.Cut(LongestMessage);
        App.Preferences.SetString(Keys.PlayerName, player);
        App.Preferences.SetString(messageKey, note);

        var reply = ScoreUpdate(player, note);
        After(Wait.For(reply), () =>
        {
            if (reply.Result is { } text)
                Log.Info(text);
        });
    }

    /// <summary>Posts the form, and gives the reply.</summary>
    protected abstract Task<string?> ScoreUpdate(string player, string note);

    /// <summary>Opens the window with what was last sent from it.</summary>
    protected void OpenSigned()
    {
        Open();
        name.Text = App.Preferences.GetString(Keys.PlayerName) is { Length: > 0 } stored ? stored : RandomName();
        message.Text = App.Preferences.GetString(messageKey);
    }

    private static string RandomName() => $"QZ{App.Random.Next(100_000_000)}";
}
