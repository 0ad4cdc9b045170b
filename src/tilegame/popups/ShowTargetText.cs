namespace MagicCube.TileGame;

/// <summary>Rolls the score label up to a new score: most of the way in a second, the last points slowly.</summary>
public sealed class ShowTargetText : Component
{
    private const float SlowPoints = 5, SlowSpeed = 5;

    /// <summary>The value shown now, the value to reach, and the value from which the roll is slow.</summary>
    private float StartFloat, EndFloat, SlowFloat;

    /// <summary>Points per second.</summary>
    private float Speed;

    /// <summary>The label is rolling.</summary>
    public bool isOn { get; private set; }

    private Label myLabel => field ??= Node.Get<Label>();

    /// <summary>Starts a roll, in place of the one under way.</summary>
    public void Roll(int from, int to) =>
        (StartFloat, EndFloat, Speed, SlowFloat, isOn) = (from, to, to - from, to - SlowPoints, true);

    protected override void OnFrame()
    {
        if (!isOn)
            return;

        if (StartFloat >= SlowFloat)
            Speed = SlowSpeed;

        // At a high score a slow step can be too small for a float to take, and the roll would never end.
        var step = MathF.Max(Speed * App.Clock.DeltaTime, MathF.BitIncrement(StartFloat) - StartFloat);
        StartFloat = Motion.Towards(StartFloat, EndFloat, step);
        myLabel.Text = ((int)MathF.Round(StartFloat)).ToString();
        isOn = StartFloat != EndFloat;
    }
}
