namespace MagicCube.Desktop;

/// <summary>The settings that concern the window.</summary>
/// <param name="WindowHeight">The height at which the window opens; without it, as tall as suits the monitor.</param>
/// <param name="FrameRate">The most frames to draw in a second; without it, the monitor's rate.</param>
/// <param name="TraceFrames">Each frame prints its scene and its milliseconds, for whoever measures the game.</param>
internal sealed record DisplaySettings(int? WindowHeight, int? FrameRate, bool TraceFrames)
{
    /// <exception cref="InvalidDataException">A setting is no number, or is out of its range.</exception>
    public static DisplaySettings From(Settings settings)
    {
        return new(
            Number(nameof(WindowHeight), Window.LeastHeight, 8000),
            Number(nameof(FrameRate), 10, 1000),
            Number(nameof(TraceFrames), 0, 1) == 1);

        int? Number(string name, int least, int most) => settings[name] switch
        {
            null => null,
            var text when int.TryParse(text, out var number) && number >= least && number <= most => number,
            _ => throw new InvalidDataException($"The setting {name} must be a whole number from {least} to {most}."),
        };
    }
}
