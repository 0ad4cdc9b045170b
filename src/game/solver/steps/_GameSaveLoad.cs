using System.Xml;
using System.Xml.Linq;

namespace MagicCube.Game;

/// <summary>Writes and reads the snapshots of the step list, one file for each step.</summary>
public static class _GameSaveLoad
{
    /// <summary>The name of the snapshot that is taken before a step.</summary>
    public static string NameOf(int step) => $"Step_{step}";

    /// <summary>Writes a snapshot. If that fails it is logged, and only this step cannot be replayed.</summary>
    public static void CreateXML(List<EveryBox> cubies, int ebId, int angle, float formAngle, string name)
    {
        var poses = cubies.ConvertAll(
            cubie => new CubiePose(cubie.Node.LocalPosition, cubie.Node.LocalEuler, cubie.id));
        try
        {
            File.Delete(PathOf(name));
            using var file = File.Create(PathOf(name));
            UserData.ToXml(new DemoData(poses, formAngle, ebId, angle)).Save(file, SaveOptions.DisableFormatting);
            file.Write("\n"u8);
        }
        catch (Exception error) when (DataFolder.IsFileFailure(error))
        {
            Log.Error($"The snapshot {name} cannot be written: {error.Message}");
        }
    }

    /// <summary>Puts the cubies as a snapshot has them; null, with nothing changed, if it cannot be read.</summary>
    public static DemoData? LoadXML(List<EveryBox> cubies, string name)
    {
        if (Read(name, cubies[0].Vb) is not { } step)
            return null;

        foreach (var (cubie, pose) in cubies.Zip(step.Cubies))
            (cubie.Node.LocalPosition, cubie.Node.LocalEuler, cubie.id) = pose;
        return step;
    }

    private static string PathOf(string name) => $"{App.DataFolder.Path}{name}Data.xml";

    private static DemoData? Read(string name, _Variables cube)
    {
        try
        {
            using var file = File.OpenRead(PathOf(name));
            using var reader = XmlReader.Create(file);
            var step = UserData.FromXml(XDocument.Load(reader));
            return Fits(step, cube) ? step : throw new FormatException("It shows no cube.");
        }
        catch (Exception error)
            when (error is XmlException or FormatException or OverflowException || DataFolder.IsFileFailure(error))
        {
            Log.Error($"The snapshot {name} cannot be read: {error.Message}");
            return null;
        }
    }

    /// <summary>Whether the turn is a face turn, and every place has one cubie that stands square in it.</summary>
    private static bool Fits(DemoData step, _Variables cube) =>
        step.Angle is 90 or -90 or 180
        && IsSquare(step.FormAngle)
        && cube.CenterBox.Exists(center => center.InitId == step.EbId)
        && step.Cubies.Select(pose => pose.NowId).Order().SequenceEqual(cube.IdToPos.Keys.Order())
        && step.Cubies.All(pose => Vector3.Distance(pose.Position, cube.IdToPos[pose.NowId]) < 1)
        && step.Cubies.All(pose => IsSquare(pose.Euler.X) && IsSquare(pose.Euler.Y) && IsSquare(pose.Euler.Z));

    private static bool IsSquare(float angle) => MathF.Abs(MathF.IEEERemainder(angle, 90)) < 1;
}
