namespace MagicCube.Game;

// How an arrow is laid on a slot.
public sealed partial class textureBase
{
    /// <summary>An arrow floats this many times as far from the middle of its cubie as the slot does.</summary>
    private const float ArrowLift = 1.1f;

    /// <summary>The direction from which the angle of an arrow for one of the slot's rings is measured.</summary>
    private Vector3 selectAxis(string axis) => axis switch
    {
        "X" => colorId % 2 == 1 ? -Vector3.UnitX : Vector3.UnitX,
        "Y" => colorId % 3 != 0 ? -Vector3.UnitY : Vector3.UnitY,
        _ => colorId % 2 == 1 ? -Vector3.UnitZ : Vector3.UnitZ,
    };

    /// <summary>Makes an arrow along the slot's layer about an axis, and ties an on-screen pad to it.</summary>
    private ArrowControl PlaceArrow(string axis, ArrowControl pad, float scale)
    {
        var node = myinscube.Node.Add(myinscube.Kv_arrow().Scaled(scale).Turned(Node.LocalRotation));
        node.LocalPosition = myCbTran.LocalPosition + Node.LocalPosition * ArrowLift;

        var arrow = node.Get<ArrowControl>();
        var slant = Rotations.Angle(selectAxis(axis), Node.LocalRotation.Rotate(Vector3.UnitX));
        var isFlipped = (axis, colorId) is ("Z", 4) or ("Y", 1 or 2);
        arrow.Holder.LocalEuler = new Vector3(0, 0, slant - 90 + (isFlipped ? 180 : 0));

        arrow.Serve(myinscube, axis, layers: []);
        pad.Serve(myinscube, axis, arrow.ListIndex);
        pad.HalfTurn.Show();
        return arrow;
    }
}
