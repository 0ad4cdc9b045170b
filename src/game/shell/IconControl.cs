namespace MagicCube.Game;

/// <summary>A puzzle's icon on the gallery map, whose three coloured sides show while the puzzle is in view.</summary>
public sealed class IconControl(Renderer top, Renderer right, Renderer before) : Component
{
    public bool IsLit => top.Enabled;

    public void SetEnable(bool on) => top.Enabled = right.Enabled = before.Enabled = on;
}
