namespace MagicCube.Game;

/// <summary>A turn of parallel layers. Written down it is axis, layers and sign with dots between: "y.1.2.f".</summary>
/// <param name="Axis">The letter of the axis: "x", "y" or "z".</param>
public sealed record LayerMove(string Axis, IReadOnlyList<int> Layers, int Angle)
{
    /// <summary>The move that a text holds, or null when it is malformed.</summary>
    public static LayerMove? Parse(string text)
    {
        if (text.Split('.') is not [("x" or "y" or "z") and var axis, .. var names, ("t" or "f" or "c") and var sign])
            return null;

        var layers = new int[names.Length];
        for (var i = 0; i < names.Length; i++)
        {
            if (!int.TryParse(names[i], System.Globalization.NumberStyles.None, null, out layers[i]))
                return null;
        }

        return layers.Length > 0 ? new LayerMove(axis, layers, BoxBase.GetSignNameToAngle(sign)) : null;
    }

    public override string ToString() => $"{Axis}.{string.Join('.', Layers)}.{BoxBase.GetSignName(Angle)}";
}
