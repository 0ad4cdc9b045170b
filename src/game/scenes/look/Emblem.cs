using SkiaSharp;

namespace MagicCube.Game;

/// <summary>The game's emblem: a solved cube seen from a corner, painted flat.</summary>
public static class Emblem
{
    private const int Side = 384;

    public static Texture Picture => field ??= Texture.Paint(Side, Side, Paint);

    /// <summary>The emblem with the name of the game under it.</summary>
    internal static SceneNode Titled() => new("Emblem")
    {
        new Sprite(130, 130) { Picture = Picture },
        Ui.Text("MagicCube", Theme.TitleSize).At(0, -88),
    };

    private static void Paint(SKCanvas canvas)
    {
        // The three edges that meet in the near corner, each a third as long as it is drawn.
        var (left, right, down) = (new Vector2(-53, -28), new Vector2(53, -28), new Vector2(0, 62));
        (Vector2 U, Vector2 V, int Color)[] faces =
            [(left, right, Face.Up), (left, down, Face.Front), (right, down, Face.Right)];
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = 0.16f, StrokeJoin = SKStrokeJoin.Round };

        (paint.Color, paint.Style) = (Palette.Body.ToSkia(), SKPaintStyle.StrokeAndFill);
        foreach (var (u, v, _) in faces)
        {
            LieOn(u, v);
            canvas.DrawRect(0, 0, 3, 3, paint);
        }

        foreach (var (u, v, color) in faces)
        {
            LieOn(u, v);
            (paint.Color, paint.Style) = (Palette.Faces[color].ToSkia(), SKPaintStyle.Fill);
            for (var cell = 0; cell < 9; cell++)
                canvas.DrawRoundRect(cell % 3 + 0.07f, cell / 3 + 0.07f, 0.86f, 0.86f, 0.15f, 0.15f, paint);
        }

        void LieOn(Vector2 u, Vector2 v) => canvas.SetMatrix(new SKMatrix(u.X, v.X, Side / 2, u.Y, v.Y, 183, 0, 0, 1));
    }
}
