namespace MagicCube.Game;

/// <summary>One head of the 3D arrow on a polyhedron's selected layers.</summary>
public sealed class NewArrowClick : Component
{
    public HedraControl? MyHc { get; set; }

    /// <summary>The degrees by which a tap turns the selection.</summary>
    public int angle { get; set; }

    protected override void OnTap() => MyHc?.ClickRotate(angle);

    protected override void OnPress(bool isPressed) => BoxBase.Dr.isMove = !isPressed;
}
