using SkiaSharp;

namespace MagicCube.Platform;

/// <summary>Outlines for <see cref="Sprite.Shape"/>.</summary>
public static class Shapes
{
    public static SKPath Star { get; } = Polygon(Enumerable.Range(0, 10).Select(point =>
    {
        var (sin, cos) = MathF.SinCos(point * MathF.PI / 5);
        return new Vector2(sin, -cos) * (point % 2 == 0 ? 0.52f : 0.23f) + new Vector2(0, 0.04f);
    }));

    /// <summary>An arrow that points up.</summary>
    public static SKPath Arrow { get; } =
        SKPath.ParseSvgPathData("M0 -.5 L.42 -.02 H.17 V.5 H-.17 V-.02 H-.42 Z");

    /// <summary>The two strokes of a close button, to be drawn with a line width.</summary>
    public static SKPath Cross { get; } = SKPath.ParseSvgPathData("M-.5 -.5 L.5 .5 M.5 -.5 L-.5 .5");

    /// <summary>A chevron that points left, to be drawn with a line width.</summary>
    public static SKPath Chevron { get; } = SKPath.ParseSvgPathData("M.25 -.5 L-.25 0 L.25 .5");

    public static SKPath Polygon(IEnumerable<Vector2> corners)
    {
        using var outline = new SKPathBuilder();
        outline.AddPoly(corners.Select(corner => new SKPoint(corner.X, corner.Y)).ToArray(), close: true);
        return outline.Detach();
    }
}
