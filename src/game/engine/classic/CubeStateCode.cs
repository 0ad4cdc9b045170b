namespace MagicCube.Game;

/// <summary>The position of a ClassicCube as four texts, in each of which every item ends in "/".</summary>
/// <param name="Rotations">Three letters per cubie, for its Euler angles.</param>
/// <param name="CubieIds">The id of each cubie.</param>
/// <param name="Twists">One letter per cubie, for its twist.</param>
/// <param name="FaceletIds">The id of each facelet.</param>
public sealed record CubeStateCode(string Rotations, string CubieIds, string Twists, string FaceletIds)
{
    public static CubeStateCode Of(_Variables cube) => new(
        Items(cube.AllEb, cubie => BoxBase.CubetoWebCode(cubie.Node.LocalEuler, BoxBase.RotationPart)),
        Items(cube.AllEb, cubie => cubie.id),
        Items(cube.AllEb, cubie => BoxBase.AngleToCode(BoxBase.IntAbs(cubie.formAngle))),
        Items(cube.AllTexture, facelet => facelet.TextureId));

    /// <summary>Keeps the code in the preferences, as the start of a cube's game.</summary>
    public void Store(string cube)
    {
        App.Preferences.SetString(cube + "PRCODE", Rotations);
        App.Preferences.SetString(cube + "ALLEBID", CubieIds);
        App.Preferences.SetString(cube + "FANGLE", Twists);
        App.Preferences.SetString(cube + "ALLTEXTUREID", FaceletIds);
    }

    private static string Items<T>(List<T> pieces, Func<T, object> item) =>
        string.Concat(pieces.Select(piece => $"{item(piece)}/"));
}
