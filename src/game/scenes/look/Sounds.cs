namespace MagicCube.Game;

/// <summary>The game's sounds, all short and soft.</summary>
public static class Sounds
{
    /// <summary>A rising chime.</summary>
    public static readonly Sound Notify = new(
        new Tone(659, 0.35f, 0.18f),
        new Tone(831, 0.35f, 0.18f, Start: 0.09f),
        new Tone(988, 0.6f, 0.18f, Start: 0.18f));

    /// <summary>Two low, falling notes.</summary>
    public static readonly Sound Error = new(new Tone(247, 0.22f), new Tone(185, 0.4f, Start: 0.13f));

    /// <summary>The tick of a selection.</summary>
    public static readonly Sound Select = new(new Tone(880, 0.07f, 0.14f, Glide: 1.2f));

    /// <summary>Plastic sliding, then clicking into place.</summary>
    public static readonly Sound Turn = new(
        new Tone(1100, 0.12f, 0.16f, Glide: 0.6f, Noise: 1), new Tone(330, 0.05f, 0.22f, Start: 0.07f, Noise: 0.4f));
}
