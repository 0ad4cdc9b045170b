namespace MagicCube.TileGame;

/// <summary>A column of the trigger-driven game. It slides left when the column on that side has emptied.</summary>
public sealed class ColumnsToLeft : Component
{
    private const float SlideSpeed = 50;

    /// <summary>The column to the left has gone.</summary>
    public bool ToLeftON { get; private set; }

    /// <summary>The column rests on the floor.</summary>
    public bool LeftON { get; set; }

    /// <summary>The column to the left, as learnt from a contact.</summary>
    public SceneNode? LeftBoxList { get; private set; }

    /// <summary>Comes to rest beside a column that one of the tiles has touched.</summary>
    public void StopAt(SceneNode leftColumn)
    {
        (LeftBoxList, ToLeftON) = (leftColumn, false);
        Node.MoveTo(Cell.Snap(Node.LocalPosition.X), 0);
    }

    protected override void OnFrame()
    {
        if (LeftBoxList is { Children.Count: 0 })
        {
            LeftBoxList.Destroy();
            (LeftBoxList, ToLeftON) = (null, true);
        }

        if (ToLeftON && LeftON && !Node.Parent!.Any(IsInTheAirAhead))
            Node.LocalPosition -= Vector3.UnitX * (SlideSpeed * App.Clock.DeltaTime);
        if (Node.Children.Count == 0)
            Node.Destroy();
    }

    /// <summary>Whether a column to the left is still falling, so that this one might pass under it.</summary>
    private bool IsInTheAirAhead(SceneNode column) =>
        column.LocalPosition.X < Node.LocalPosition.X && !column.Get<ColumnsToLeft>().LeftON;
}
