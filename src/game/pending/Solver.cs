// Placeholders, to be replaced by their owner: solver.
#pragma warning disable
namespace MagicCube.Game;

public sealed partial class BoxCheck : Component { public void StepCheck() { } }
public sealed partial class _Variables { public bool StartAllStep { get; set; } }
public sealed partial class BoxesControl
{
    public void AiReState() { }
    public void FinishRun() { }
    public void restEditTimeError() { }
}
public static partial class BoxBase
{
    /// <summary>
    /// The result is a new empty list on each call, never null, so a caller may change it without
    /// affecting another.
    /// </summary>
    public static List<TextureControl> FindCross(IEnumerable<EveryBox> cubies, int colour) => [];
    /// <summary>
    /// False even for an empty sequence, which is never enumerated.
    /// </summary>
    public static bool IsallRestInListTc(IEnumerable<TextureControl> facelets) => false;
}
