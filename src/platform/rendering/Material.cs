namespace MagicCube.Platform;

/// <summary>How a surface looks. Materials never change, are shared, and are told apart by identity.</summary>
public sealed class Material(Rgba color)
{
    public Rgba Color { get; } = color;

    /// <summary>A picture that <see cref="Color"/> tints.</summary>
    public Texture? Texture { get; init; }

    /// <summary>The part of the picture that the mesh shows, in fractions of it from its top left.</summary>
    public Rect TextureRegion { get; init; } = Rect.Unit;

    /// <summary>Makes a mosaic of <see cref="Texture"/>: each of its pixels shows this picture in its colour.</summary>
    public Texture? Tile { get; init; }

    /// <summary>The strength of the highlight, from 0 (matt) to 1.</summary>
    public float Gloss { get; init; }

    /// <summary>The surface shows its colour as it is, whichever way it faces.</summary>
    public bool IsUnlit { get; init; }

    public Coverage Coverage { get; init; }
}

/// <summary>How a surface combines with what else is drawn; also the order of drawing.</summary>
public enum Coverage
{
    /// <summary>Hides what lies behind it.</summary>
    Opaque,

    /// <summary>Blends by its alpha with the opaque surfaces behind it.</summary>
    Translucent,

    /// <summary>Blends by its alpha over everything, however far away it is.</summary>
    Overlay,
}
