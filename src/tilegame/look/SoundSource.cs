namespace MagicCube.TileGame;

/// <summary>Plays sounds, and knows whether the last one can still be heard.</summary>
public sealed class SoundSource
{
    private float silentFrom;

    public bool IsPlaying => App.Clock.Time < silentFrom;

    public void Play(Sound sound)
    {
        silentFrom = App.Clock.Time + sound.Seconds;
        sound.Play();
    }
}
