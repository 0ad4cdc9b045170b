using System.Xml.Linq;

namespace MagicCube.Game;

/// <summary>The pose and the id of every cubie just before a step, and the turn that the step makes.</summary>
/// <param name="Cubies">In the order of <see cref="_Variables.AllEb"/>.</param>
/// <param name="FormAngle">The twist of the turning centre before the step.</param>
/// <param name="EbId">The id of the turning centre.</param>
/// <param name="Angle">90, -90 or 180.</param>
public sealed record DemoData(IReadOnlyList<CubiePose> Cubies, float FormAngle, int EbId, int Angle);

/// <summary>The local position, the local Euler angles and the id of a cubie.</summary>
public readonly record struct CubiePose(Vector3 Position, Vector3 Euler, int NowId);

/// <summary>The XML of a step's snapshot, in which each coordinate of the cubies has an array of its own.</summary>
internal static class UserData
{
    private const string Axes = "xyz";

    public static XDocument ToXml(DemoData step) => new(new XElement(
        nameof(UserData),
        new XAttribute(XNamespace.Xmlns + "xsi", "http://www.w3.org/2001/XMLSchema-instance"),
        new XAttribute(XNamespace.Xmlns + "xsd", "http://www.w3.org/2001/XMLSchema"),
        new XElement(
            "_iUser",
            Arrays("P", step.Cubies.Select(cubie => cubie.Position)),
            Arrays("R", step.Cubies.Select(cubie => cubie.Euler)),
            new XElement("NowId", step.Cubies.Select(cubie => new XElement("int", cubie.NowId))),
            new XElement("FormAngle", step.FormAngle),
            new XElement("EbId", step.EbId),
            new XElement("Angle", step.Angle)),
        new XElement("_Ihash")));

    /// <exception cref="FormatException">An element is missing, or holds no number.</exception>
    /// <exception cref="OverflowException">A number is too large.</exception>
    public static DemoData FromXml(XDocument file)
    {
        var step = Child(file.Root!, "_iUser");
        var ids = Child(step, "NowId").Elements().Select(id => (int)id);
        var cubies = Vectors(step, "P").Zip(Vectors(step, "R"), ids)
            .Select(cubie => new CubiePose(cubie.First, cubie.Second, cubie.Third));
        return new([.. cubies], (float)Child(step, "FormAngle"), (int)Child(step, "EbId"), (int)Child(step, "Angle"));
    }

    private static IEnumerable<XElement> Arrays(string prefix, IEnumerable<Vector3> vectors) =>
        Axes.Select((letter, axis) =>
            new XElement(prefix + letter, vectors.Select(vector => new XElement("float", vector[axis]))));

    private static IEnumerable<Vector3> Vectors(XElement step, string prefix)
    {
        return Floats(0).Zip(Floats(1), Floats(2)).Select(xyz => new Vector3(xyz.First, xyz.Second, xyz.Third));

        IEnumerable<float> Floats(int axis) => Child(step, prefix + Axes[axis]).Elements().Select(item => (float)item);
    }

    private static XElement Child(XElement parent, string name) =>
        parent.Element(name) ?? throw new FormatException($"{name} is missing.");
}
