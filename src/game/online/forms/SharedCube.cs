namespace MagicCube.Game;

/// <summary>A position of a ClassicCube from another player, which is trusted only once it is checked.</summary>
public sealed class SharedCube
{
    private const string AngleLetters = "ZPHN";

    private readonly _Variables cube;
    private readonly Dictionary<EveryBox, (int Place, Vector3 Euler, int Twist)> cubies = [];
    private readonly Dictionary<TextureControl, int> facelets = [];

    private SharedCube(_Variables cube) => this.cube = cube;

    /// <summary>Whether nothing is left to do.</summary>
    public bool IsSolved => facelets.All(facelet => facelet.Value == facelet.Key.InitId)
        && !(cube.CenterBox[0].Bc.IsCenTerNeedhoming && cube.CenterBox.Exists(center => cubies[center].Twist != 0));

    /// <summary>The position that a code describes; null unless turns of this cube can lead to it.</summary>
    public static SharedCube? Read(CubeStateCode code, _Variables cube)
    {
        var shared = new SharedCube(cube);
        return shared.Parse(code) && cube.AllEb.TrueForAll(shared.IsInOnePiece) && shared.IsSolvable() ? shared : null;
    }

    /// <summary>Puts the cube into this position.</summary>
    public void Apply()
    {
        foreach (var (cubie, (place, euler, twist)) in cubies)
        {
            (cubie.id, cubie.formAngle) = (place, cubie.IsCenter ? twist : 0);
            (cubie.Node.LocalPosition, cubie.Node.LocalEuler) = (cube.IdToPos[place], euler);
        }

        foreach (var (facelet, place) in facelets)
            facelet.TextureId = place;
    }

    private static string[]? Items(string list, int count, Func<string, bool> isSound) =>
        list.Split('/') is [.. var items, ""] && items.Length == count && items.All(isSound) ? items : null;

    private static bool AreAngles(string item, int count) => item.Length == count && item.All(AngleLetters.Contains);

    /// <summary>The facelet that tells which way a cubie lies: on the top or the bottom, if it has one.</summary>
    private static TextureControl Mark(EveryBox cubie) => cubie.myTcs.MaxBy(facelet => facelet.InitId)!;

    private bool Parse(CubeStateCode code)
    {
        var count = cube.AllEb.Count;
        if (Items(code.Rotations, count, item => AreAngles(item, 3)) is not { } rotations
            || Items(code.Twists, count, item => AreAngles(item, 1)) is not { } twists
            || Places(code.CubieIds, cube.IdToPos.Keys) is not { } cubiePlaces
            || Places(code.FaceletIds, cube.initIdTOKey.Keys) is not { } faceletPlaces)
        {
            return false;
        }

        foreach (var (i, cubie) in cube.AllEb.Index())
        {
            var euler = BoxBase.WebCodetoCube(rotations[i], BoxBase.RotationPart);
            cubies[cubie] = (cubiePlaces[i], euler, BoxBase.CodeToAngle(twists[i]));
        }

        foreach (var (i, facelet) in cube.AllTexture.Index())
            facelets[facelet] = faceletPlaces[i];
        return true;
    }

    /// <summary>The ids of a list that names every place once.</summary>
    private static int[]? Places(string list, IReadOnlyCollection<int> all) =>
        Items(list, all.Count, item => int.TryParse(item, out _))?.Select(int.Parse).ToArray() is { } ids
            && ids.ToHashSet().SetEquals(all) ? ids : null;

    /// <summary>Whether the rotation of a cubie carries it, and each of its facelets, to where their ids say.</summary>
    private bool IsInOnePiece(EveryBox cubie)
    {
        var (place, euler, twist) = cubies[cubie];
        var rotation = Rotations.FromEuler(euler);
        if (cubie.IsCenter && Rotations.Angle(rotation, Rotations.About(cubie.AxisPos, twist)) > 1)
            return false;

        return Vector3.Distance(rotation.Rotate(cubie.pos), cube.IdToPos[place]) < 1 && cubie.myTcs.All(facelet =>
            cube.FaceletFrom(facelets[facelet]).MyEb.InitId == place
            && Vector3.Dot(rotation.Rotate(NormalAt(facelet.InitId)), NormalAt(facelets[facelet])) > 0.5f);
    }

    private static Vector3 NormalAt(int faceletId) => Face.Normals[Face.Of(faceletId)];

    /// <summary>Checks the sums that no turn changes. A cube put together wrongly could never be solved.</summary>
    private bool IsSolvable()
    {
        var flippedEdges = cube.EdgeBox.Count(edge => !IsUpright(edge));
        var centerQuarters = cube.CenterBox.Sum(center => cubies[center].Twist / 90);
        var cornerSwaps = Swaps(cube.CornerBox);
        return flippedEdges % 2 == 0
            && cube.CornerBox.Sum(TwistOf) % 3 == 0
            && (cornerSwaps + Swaps(cube.EdgeBox)) % 2 == 0
            && (cornerSwaps + centerQuarters) % 2 == 0;
    }

    private bool IsUpright(EveryBox cubie) => facelets[Mark(cubie)] == Mark(HomeOf(cubies[cubie].Place)).InitId;

    /// <summary>The cubie that belongs in a place.</summary>
    private EveryBox HomeOf(int place) => cube.AllEb[cube.EbinitIdTOKey[place]];

    /// <summary>A third of a turn one way or the other; neighbouring corners mirror each other.</summary>
    private int TwistOf(EveryBox corner)
    {
        var place = cube.IdToPos[cubies[corner].Place];
        var facing = Vector3.Abs(NormalAt(facelets[Mark(corner)]));
        return (int)(facing.X - facing.Z) * MathF.Sign(place.X * place.Y * place.Z);
    }

    /// <summary>How many pairs of cubies have changed their order.</summary>
    private int Swaps(List<EveryBox> kind) =>
        kind.Sum(a => kind.Count(b => a.InitId < b.InitId && cubies[a].Place > cubies[b].Place));
}
