namespace MagicCube.Platform;

/// <summary>A short mono sound, synthesised from tones when it is first played.</summary>
public sealed class Sound(params Tone[] tones)
{
    public const int SampleRate = 44_100;

    /// <summary>A tone takes this long to swell, since a sudden start would click.</summary>
    private const float Attack = 0.004f;

    /// <summary>By its end a tone has died away to e to the minus this.</summary>
    private const float Decay = 6;

    public float Seconds { get; } = tones.Max(tone => tone.Start + tone.Seconds);

    /// <summary>The wave, from -1 to 1.</summary>
    public float[] Samples => field ??= Synthesise();

    public void Play(float volume = 1) => App.Host.Play(this, volume);

    private float[] Synthesise()
    {
        var samples = new float[(int)(Seconds * SampleRate) + 1];
        var hiss = new Random(1);
        foreach (var tone in tones)
        {
            var (first, phase, noise) = ((int)(tone.Start * SampleRate), 0f, 0f);
            for (var i = 0; i < (int)(tone.Seconds * SampleRate); i++)
            {
                var time = (float)i / SampleRate;
                var progress = time / tone.Seconds;
                var step = MathF.Tau * tone.Hertz * float.Lerp(1, tone.Glide, progress) / SampleRate;
                phase += step;
                noise += (hiss.NextSingle() * 4 - 2 - noise) * MathF.Min(step, 1);
                var loudness = tone.Volume * MathF.Min(time / Attack, 1) * MathF.Exp(-Decay * progress);
                samples[first + i] += loudness * float.Lerp(MathF.Sin(phase), noise, tone.Noise);
            }
        }

        return samples;
    }
}

/// <summary>One plucked note of a <see cref="Sound"/>.</summary>
/// <param name="Start">Seconds from the start of the sound.</param>
/// <param name="Glide">The pitch at the end of the tone, as a multiple of the pitch at its start.</param>
/// <param name="Noise">How much of it is a rustle instead of a pure note, from 0 to 1.</param>
public readonly record struct Tone(
    float Hertz, float Seconds, float Volume = 0.25f, float Start = 0, float Glide = 1, float Noise = 0);
