namespace MagicCube.Platform;

/// <summary>A picture with named parts. Both the picture and the list of parts may be replaced at any time.</summary>
public sealed class Atlas(Texture picture)
{
    public Texture Picture { get; set; } = picture;

    /// <summary>The parts by name, in pixels from the picture's top left.</summary>
    public Dictionary<string, Rect> Sprites { get; } = [];

    /// <summary>A part in fractions of the picture, as sprites and materials take it.</summary>
    public Rect RegionOf(string name)
    {
        var (x, y, width, height) = Sprites[name];
        return new Rect(x / Picture.Width, y / Picture.Height, width / Picture.Width, height / Picture.Height);
    }
}
