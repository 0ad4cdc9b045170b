namespace MagicCube.Game;

// Recording a layer table: a trigger sweeps round the axis, and the pieces that it touches make up the layer.
public sealed partial class HedraControl
{
    /// <summary>The groups of the matrix that the sweep has touched so far.</summary>
    public List<SceneNode> CubeList { get; } = [];

    /// <summary>The layer of <see cref="nowAxisId"/> whose table is being recorded.</summary>
    public int NowLayerId { get; set; } = -1;

    /// <summary>Whether a recording is on. Switching it off stores the table.</summary>
    public bool isStart
    {
        get;
        set
        {
            field = value;
            if (!value && nowAxisId is >= 0 and <= 3 && NowLayerId is >= 0 and <= 2)
                SetLayer(nowAxisId, NowLayerId, CubeList.Select(group => group.Children[0]));
        }
    }

    /// <summary>Starts a recording in the next frame.</summary>
    public void startRotate() => After(Wait.Frame, () =>
    {
        RestRenderer();
        CubeList.Clear();
        isStart = true;
    });

    /// <summary>Lists and highlights a group of the matrix, if a recording is on and does not hold it yet.</summary>
    public void Collect(SceneNode group)
    {
        if (!isStart || CubeList.Contains(group))
            return;

        CubeList.Add(group);
        Paint([group.Children[0]], Materials.Highlight);
    }
}
