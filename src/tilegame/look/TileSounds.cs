namespace MagicCube.TileGame;

/// <summary>The sounds of the tile games.</summary>
public static class TileSounds
{
    /// <summary>A pentatonic scale in semitones above C5: any run of its notes sounds well.</summary>
    private static readonly Sound[] Pops = [.. new[] { 0, 2, 4, 7, 9, 12, 14, 16, 19, 21, 24 }.Select(Pluck)];

    public static Sound Tap { get; } = new(new Tone(620, 0.09f, 0.16f, Glide: 1.35f));

    public static Sound Landing { get; } = new(new Tone(190, 0.07f, 0.13f, Glide: 0.7f, Noise: 0.2f));

    public static Sound LevelPassed { get; } = Tune(0.1f, 0, 4, 7, 12, 16);

    public static Sound GameOver { get; } = Tune(0.2f, -5, -8, -12, -17);

    /// <summary>The sound of a tile that explodes after so many others; it climbs the scale.</summary>
    public static Sound Pop(int place) => Pops[Math.Min(place, Pops.Length - 1)];

    private static Sound Pluck(int semitones) =>
        new(new Tone(Hertz(semitones), 0.28f, 0.17f), new Tone(900, 0.04f, 0.07f, Noise: 1));

    private static Sound Tune(float beat, params int[] notes) =>
        new([.. notes.Select((note, index) => new Tone(Hertz(note), 0.6f, 0.16f, Start: index * beat))]);

    private static float Hertz(int semitones) => 523.25f * MathF.Pow(2, semitones / 12f);
}
