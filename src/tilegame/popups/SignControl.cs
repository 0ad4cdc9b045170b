namespace MagicCube.TileGame;

/// <summary>Shows each new text of its label for three seconds; "0" shows as nothing.</summary>
public sealed class SignControl : Component
{
    private const float ShownSeconds = 3;

    /// <summary>The text of the frame before.</summary>
    private string NowValue = "";

    /// <summary>The time until which the label is shown.</summary>
    private float myTime;

    private Label MyLabel => field ??= Node.Get<Label>();

    protected override void OnFrame()
    {
        if (MyLabel.Text != NowValue)
        {
            if (MyLabel.Text == "0")
                MyLabel.Text = "";
            (NowValue, myTime) = (MyLabel.Text, App.Clock.Time + ShownSeconds);
        }

        Node.Show(App.Clock.Time <= myTime);
    }
}
