/*
 * Draws an explosion as a pure function of its age: the start time and first angle are fixed at
 * construction, and each paint recomputes every shape from them. ExDestroy supplies the duration
 * that scales the age. At age 1 the flash, ring and stars have all shrunk or faded to nothing.
 */
using SkiaSharp;

namespace MagicCube.TileGame;

/// <summary>An explosion: a flash that opens into a ring, and a handful of stars that scatter and sink.</summary>
internal sealed class Burst : Widget
{
    /// <summary>The scale of an explosion's node.</summary>
    public const float Scale = 0.25f;

    private const int Stars = 7;

    private readonly float startTime = App.Clock.Time;
    private readonly float firstAngle = App.Random.NextSingle() * MathF.Tau;

    /// <summary>An explosion that removes itself.</summary>
    public static SceneNode Of(Rgba color) =>
        new("Explosion") { new Burst { Color = TilePalette.Soften(color) }, new ExDestroy() };

    protected override void Paint(SKCanvas canvas, float opacity)
    {
        // Without the cap, a late paint would make life negative, and the ring, whose opacity
        // squares it, would reappear.
        var age = MathF.Min((App.Clock.Time - startTime) / ExDestroy.Seconds, 1);
        var life = 1 - age;
        // Fast at first, then slowing: at half age, spread is already 1 - 0.125 = 0.875.
        var spread = 1 - life * life * life;
        canvas.DrawCircle(0, 0, 110 * (1 - spread), Brush(Rgba.White, opacity));
        canvas.DrawCircle(0, 0, 80 + 110 * spread, Brush(Color, opacity * life * life, lineWidth: 2 + 18 * life));
        for (var star = 0; star < Stars; star++)
        {
            var (sin, cos) = MathF.SinCos(firstAngle + star * MathF.Tau / Stars);
            var reach = spread * (star % 2 == 0 ? 290 : 200);
            var outer = canvas.Save();
            // The sinking is quadratic, so at half age a star has dropped only 27.5 of its 110
            // units.
            canvas.Translate(cos * reach, sin * reach + 110 * age * age);
            canvas.RotateDegrees(star * 50 + age * 200);
            canvas.Scale(90 * (1 - age * age));
            canvas.DrawPath(Shapes.Star, Brush(Color.Mix(Rgba.White, star % 3 * 0.35f), opacity));
            canvas.RestoreToCount(outer);
        }
    }
}
