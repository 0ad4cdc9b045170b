namespace MagicCube.Game;

// The position of the cube as text. A cubie is its name, "~", its place in half pitches and its Euler angles in quarter
// turns, then ";": "12~2,0,-2,0,1,3,;".
public sealed partial class inscube
{
    private const float PlaceUnit = Pitch / 2;
    private const float AngleUnit = 90;

    /// <summary>Whether a position other than the first one is stored.</summary>
    public bool HasStoredGame =>
        App.Preferences.GetString(StateKey) is not "" and var state && state != App.Preferences.GetString(InitStateKey);

    private string StateKey => field ??= Keys.State(Name);

    private string InitStateKey => field ??= Keys.InitState(Name);

    /// <summary>The position of the cube as text.</summary>
    public string ChangeStatusave() => string.Concat(Cubies.Select(cubie =>
        $"{cubie.Name}~{Write(cubie.Node.LocalPosition / PlaceUnit)}{Write(cubie.Node.LocalEuler / AngleUnit)};"));

    /// <summary>Takes a position. An empty text changes nothing; nor does a bad one, which is logged.</summary>
    public void Load(string state) => TryLoad(state);

    private void LoadStoredGame() => Load(App.Preferences.GetString(StateKey));

    private bool TryLoad(string state)
    {
        if (state.Length == 0)
            return false;

        if (ReadPoses(state) is not { } poses)
        {
            Log.Error($"{Name} keeps its position: the state it was given is no position of this cube.");
            return false;
        }

        if (isStartRotate)
            FinishTurn();
        playback?.Stop();
        isPlay = false;
        ClearSelection();
        foreach (var (cubie, pose) in poses)
            (cubie.Node.LocalPosition, cubie.Node.LocalRotation) = pose;
        changeboxRenderer();
        return true;
    }

    private static string Write(Vector3 units) =>
        $"{(int)MathF.Round(units.X)},{(int)MathF.Round(units.Y)},{(int)MathF.Round(units.Z)},";

    private static (Vector3 Place, Quaternion Rotation)? ReadPose(string text)
    {
        var numbers = new List<float>();
        foreach (var field in text.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            if (!sbyte.TryParse(field, out var number))
                return null;
            numbers.Add(number);
        }

        return numbers is [var x, var y, var z, var tilt, var heading, var roll]
            ? (new Vector3(x, y, z) * PlaceUnit, Rotations.FromEuler(new Vector3(tilt, heading, roll) * AngleUnit))
            : null;
    }

    /// <summary>The pose of every cubie, or null unless each has a possible one in a place of its own.</summary>
    private Dictionary<CubeBase, (Vector3 Place, Quaternion Rotation)>? ReadPoses(string state)
    {
        var unread = Cubies.ToDictionary(cubie => cubie.Name);
        var taken = new HashSet<Vector3>();
        var poses = new Dictionary<CubeBase, (Vector3 Place, Quaternion Rotation)>();
        foreach (var entry in state.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            if (entry.Split('~') is not [var name, var numbers] || !unread.Remove(name, out var cubie)
                || ReadPose(numbers) is not { } pose || !taken.Add(pose.Place)
                || !Carries(pose.Rotation, cubie, pose.Place))
            {
                return null;
            }

            poses[cubie] = pose;
        }

        if (unread.Count > 0 || poses.Count == 0)
            return null;

        var bound = poses.Where(pair => boxMold == BoxMold.bind && pair.Key.Stickers[0].Material == MatBind).ToList();
        return bound.All(pair => Rotations.Angle(pair.Value.Rotation, bound[0].Value.Rotation) < 1) ? poses : null;
    }

    /// <summary>Every turn is about the cube's middle, so how a cubie is turned tells where it must be.</summary>
    private static bool Carries(Quaternion rotation, CubeBase cubie, Vector3 place) =>
        Vector3.Distance(rotation.Rotate(cubie.Home), place) < 1;
}
