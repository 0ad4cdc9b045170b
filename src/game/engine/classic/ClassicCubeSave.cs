/*
 * Saves a cube under keys made from the cube's name and each piece's fixed name or home id, so a
 * piece finds its own values wherever it stands. Write and Read go through the same key helpers,
 * and Read changes the cube only after IsWhole accepts the stored values. Both need the pieces
 * registered and no turn running, since a turning centre adopts its ring and local poses are then
 * relative to it.
 */
namespace MagicCube.Game;

/// <summary>A ClassicCube in the preferences: the pose and id of every cubie, and the id of every facelet.</summary>
internal static class ClassicCubeSave
{
    public static void Write(_Variables cube)
    {
        foreach (var cubie in cube.AllEb)
        {
            SavePos(cubie, cubie.Node.LocalPosition, BoxBase.PositionPart);
            SavePos(cubie, cubie.Node.LocalEuler, BoxBase.RotationPart);
            App.Preferences.SetInt(IdKey(cubie), cubie.id);
            if (Face.CellOf(cubie.id) == Face.CenterCell)
                App.Preferences.SetFloat(TwistKey(cubie), cubie.formAngle);
        }

        foreach (var facelet in cube.AllTexture)
            App.Preferences.SetInt(IdKey(facelet), facelet.TextureId);
    }

    /// <summary>Puts the cube as it was saved; false, with nothing changed, if the save is not whole.</summary>
    public static bool Read(_Variables cube)
    {
        if (!IsWhole(cube))
            return false;

        // Each id setter also updates the registry's place lookup. As the checked ids fill every
        // place once, entries overwritten midway are right by the end of the loop.
        foreach (var cubie in cube.AllEb)
        {
            cubie.id = App.Preferences.GetInt(IdKey(cubie));
            cubie.formAngle = App.Preferences.GetFloat(TwistKey(cubie));
            cubie.Node.LocalPosition = LoadPos(cubie, BoxBase.PositionPart);
            cubie.Node.LocalEuler = LoadPos(cubie, BoxBase.RotationPart);
        }

        foreach (var facelet in cube.AllTexture)
            facelet.TextureId = App.Preferences.GetInt(IdKey(facelet));
        return true;
    }

    /// <summary>Whether every place has its one piece, and every cubie stands where its id says.</summary>
    private static bool IsWhole(_Variables cube)
    {
        // Ids are checked before positions, because IdToPos would throw on an unknown id. A cubie
        // may be off its place by less than one unit.
        return Fill(cube.AllTexture.Select(IdKey), cube.initIdTOKey.Keys)
            && Fill(cube.AllEb.Select(IdKey), cube.IdToPos.Keys)
            && cube.AllEb.TrueForAll(cubie =>
                Vector3.Distance(LoadPos(cubie, BoxBase.PositionPart), cube.IdToPos[Stored(IdKey(cubie))]) < 1);

        // There are as many pieces as places, so a duplicate id leaves some place out and the sets
        // differ.
        static bool Fill(IEnumerable<string> keys, IEnumerable<int> places) =>
            keys.Select(Stored).ToHashSet().SetEquals(places);

        static int Stored(string key) => App.Preferences.GetInt(key);
    }

    private static void SavePos(EveryBox cubie, Vector3 vector, string part)
    {
        for (var axis = 0; axis < 3; axis++)
            App.Preferences.SetFloat(PoseKey(cubie, part, axis), vector[axis]);
    }

    private static Vector3 LoadPos(EveryBox cubie, string part)
    {
        return new(Load(0), Load(1), Load(2));

        float Load(int axis) => App.Preferences.GetFloat(PoseKey(cubie, part, axis));
    }

    private static string PoseKey(EveryBox cubie, string part, int axis) => $"{cubie.Bc.Name}{cubie.Name}{part}{axis}";

    private static string IdKey(EveryBox cubie) => $"{cubie.Bc.Name}CublId{cubie.Name}";

    private static string TwistKey(EveryBox cubie) => $"{cubie.Bc.Name}FormAngle{cubie.Name}";

    /// <summary>
    /// A facelet from home 51 now lying in place 25 stores 25 under a key ending in TextureId51.
    /// </summary>
    private static string IdKey(TextureControl facelet) => $"{facelet.Bc.Name}TextureId{facelet.InitId}";
}
