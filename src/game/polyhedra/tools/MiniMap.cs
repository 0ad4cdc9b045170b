namespace MagicCube.Game;

/// <summary>A test piece: it makes a sprite as large as the screen, to be filled anticlockwise like a dial.</summary>
public sealed class MiniMap : Component
{
    public required Sprite backgroundSprite { get; init; }

    protected override void OnStart()
    {
        backgroundSprite.Size = Screen.Size;
        backgroundSprite.RadialFill = -MathF.Abs(backgroundSprite.RadialFill);
    }
}
