namespace MagicCube.Desktop;

/// <summary>A rectangle of whole pixels, from the bottom left of a window or a render target.</summary>
internal readonly record struct PixelBox(int X, int Y, int Width, int Height)
{
    /// <summary>The largest box of the game's shape that fits in the middle of a window.</summary>
    public static PixelBox Letterbox(int windowWidth, int windowHeight)
    {
        var width = Math.Max(1, Math.Min(windowWidth, (int)(windowHeight * Screen.Aspect)));
        var height = (int)(width / Screen.Aspect);
        return new((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>The pixels that a rectangle covers which is given in fractions of a picture.</summary>
    public static PixelBox Covering(Rect fractions, int width, int height)
    {
        var size = new Vector2(width, height);
        var (min, max) = (Vector2.Round(fractions.Min * size), Vector2.Round(fractions.Max * size));
        return new((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    /// <summary>The pixel of the game's screen that this box shows at a point.</summary>
    public Vector2 ToScreen(Vector2 pixel) => (pixel - new Vector2(X, Y)) / new Vector2(Width, Height) * Screen.Size;

    /// <summary>The point at which this box shows a pixel of the game's screen.</summary>
    public Vector2 FromScreen(Vector2 point) => point / Screen.Size * new Vector2(Width, Height) + new Vector2(X, Y);
}
