namespace MagicCube.Game;

// The benches of the two mesh cutters.
internal static partial class WorkshopScene
{
    /// <summary>How far a cut moves each piece from the other.</summary>
    private const float Gap = 0.11f;

    /// <summary>Blue tiles on orange, which the cut faces take from the picture's corner.</summary>
    private static Material Tiled => field ??= new Material(Rgba.White)
    {
        Gloss = 0.3f,
        Texture = Texture.Paint(384, 384, canvas =>
        {
            using var tile = new SkiaSharp.SKPaint { IsAntialias = true, Color = Palette.Faces[Face.Front].ToSkia() };
            canvas.Clear(Palette.Faces[Face.Left].ToSkia());
            for (var cell = 0; cell < 9; cell++)
                canvas.DrawRoundRect(9 + cell % 3 * 125, 9 + cell / 3 * 125, 116, 116, 16, 16, tile);
        }),
    };

    private static void FlatCut(SceneNode stage, SceneNode controls)
    {
        stage.Add(Eye(1.5f).With(new CamControl()));
        stage.Add(Block(new ClipMesh { Parted = (piece, away) => Drift(piece, away * 2.5f) }));
    }

    private static void SwipeCut(SceneNode stage, SceneNode controls)
    {
        // This camera stands still, since a drag is a cut here.
        stage.Add(Eye(0).At(0.6f, 1.8f, 3.3f)).LookAt(Vector3.Zero);
        var swing = new Tween(0.7f, (node, angles) => node.LocalEuler = angles);
        stage.Add(new SceneNode("Turntable") { swing, Block(new TouchToPlane { Parted = Reveal }) });

        // A cut runs along the line of sight, so its faces show only once the table has turned.
        void Reveal(SceneNode piece, Vector3 away)
        {
            Drift(piece, away);
            swing.Play(swing.Node.LocalEuler, swing.Node.LocalEuler + new Vector3(0, 35, 0));
        }
    }

    private static SceneNode Block(MeshCutter cutter) =>
        new SceneNode("Model") { new Renderer(Mesh.Box, Tiled), cutter }.Turned(new Vector3(0, -28, 0));

    private static void Drift(SceneNode piece, Vector3 away)
    {
        var tween = piece.Find<Tween>() ?? piece.Add(new Tween(0.35f, (node, place) => node.LocalPosition = place));
        tween.Play(piece.LocalPosition, piece.LocalPosition + away * Gap);
    }
}
