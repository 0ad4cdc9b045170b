namespace MagicCube.Game;

/// <summary>
/// The whole outside of an exhibit cube, just beneath its slots. Only the slots on the centre lines select layers;
/// this leads a touch anywhere else to the one of them whose layer runs under the finger.
/// </summary>
public sealed class CubeSurface(inscube cube) : Component
{
    private static readonly string[] Axes = ["X", "Y", "Z"];

    /// <summary>What a swipe that began at a screen pixel asks for; null if it began beside the cube.</summary>
    public (textureBase Slot, string Axis, int Angle)? ReadSwipe(Vector2 start, Vector2 travel)
    {
        if (PointUnder(start) is not { } point)
            return null;

        var normal = Face.Normals[SideOf(point)];
        var (axis, agreement) = Axes
            .Select(axis => (Axis: axis, Way: Vector3.Cross(inscube.selectListAxis(axis), normal)))
            .Where(turn => turn.Way != Vector3.Zero)
            .Select(turn => (turn.Axis, Agreement: Vector2.Dot(OnScreen(point, turn.Way), travel)))
            .MaxBy(turn => MathF.Abs(turn.Agreement));
        return (NearestSlot(point, axis), axis, agreement > 0 ? 90 : -90);
    }

    protected override void OnTap()
    {
        var tap = App.Touches.First(touch => touch is { Phase: TouchPhase.Ended, HasMoved: false });
        if (PointUnder(tap.Start) is not { } point)
            return;

        // Under guidance only an x layer answers, so that is the one to offer where a side has any.
        var wantsX = cube.isNoviceGuidanc && SideOf(point) is not (Face.Left or Face.Right);
        NearestSlot(point, axis: wantsX ? "X" : "").OnClick();
    }

    private static int SideOf(Vector3 point) =>
        Enumerable.Range(0, Face.Count).MaxBy(side => Vector3.Dot(Face.Normals[side], point));

    /// <summary>The point of the surface, in the cube's own space, that a screen pixel shows.</summary>
    private Vector3? PointUnder(Vector2 screenPoint) =>
        Node.Get<Collider>().Cast(BoxBase.Ac.MainCamera.RayThrough(screenPoint)) is { } hit
            ? Node.ToLocal(hit.Point)
            : null;

    /// <summary>The direction on the screen of a direction at a point of the cube.</summary>
    private Vector2 OnScreen(Vector3 point, Vector3 direction)
    {
        return Vector2.Normalize(Pixel(point + direction * inscube.Pitch) - Pixel(point));

        Vector2 Pixel(Vector3 place) => BoxBase.Ac.MainCamera.ToScreen(Node.ToWorld(place)).AsVector2();
    }

    /// <summary>Of the slots on a point's side that select a layer about an axis, or about any, the nearest.</summary>
    private textureBase NearestSlot(Vector3 point, string axis) => cube.allSideArray[SideOf(point)]
        .Where(slot => slot.Node.Find<Collider>() is not null && slot.getArrayCode().Contains(axis))
        .MinBy(slot => Vector3.DistanceSquared(slot.Place, point))!;
}
