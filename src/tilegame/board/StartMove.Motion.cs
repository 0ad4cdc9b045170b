namespace MagicCube.TileGame;

// How a tile hops, falls and slides. Every move is planned in advance, and the tile takes its new id when it lands.
public sealed partial class StartMove
{
    private const int HopSpeed = 400;

    /// <summary>Units per second. The tile keeps its last speed for every later move.</summary>
    public int Speed { get; private set; } = 800;

    /// <summary>The place that the tile moves to.</summary>
    public Vector3 TargetV { get; set; }

    /// <summary>The top of the hop before a fall.</summary>
    public Vector3 TOUpPos { get; set; }

    /// <summary>The tile is hopping up to <see cref="TOUpPos"/>.</summary>
    public bool ToUpOnOff { get; set; }

    /// <summary>The tile is falling to <see cref="TargetV"/>.</summary>
    public bool ToDownOnoff { get; set; } = true;

    /// <summary>The tile is sliding left to <see cref="TargetV"/>.</summary>
    public bool ToLeftOnoff { get; set; }

    /// <summary>The tile replaces a cleared one in the refill mode, and is still falling in.</summary>
    public bool IsNewBox { get; set; }

    /// <summary>A move is planned, at whose end the tile takes <see cref="IdChange"/>.</summary>
    public bool IsIdChanged { get; private set; }

    /// <summary>The id of the cell that the planned move leads to.</summary>
    public int IdChange { get; private set; }

    internal void PlanMove(Vector3 target) => (TargetV, IdChange, IsIdChanged) = (target, Cell.At(target), true);

    private void Move()
    {
        if (ToUpOnOff)
            Hop();
        if (ToDownOnoff)
            Fall();
        if (ToLeftOnoff)
            Slide();
    }

    private void Hop()
    {
        Speed = HopSpeed;
        if (Approach(TOUpPos))
            (ToUpOnOff, ToDownOnoff) = (false, true);
    }

    private void Fall()
    {
        if (!Approach(TargetV))
            return;

        ToDownOnoff = false;
        if (!Source.IsPlaying)
            Source.Play(tes.LandingSound);

        // The landings of the deal were not planned, and are not counted.
        if (!IsIdChanged)
            return;

        TakeNewId();
        tes.CountFall(this);
        IsNewBox = false;
    }

    private void Slide()
    {
        if (!Approach(TargetV))
            return;

        ToLeftOnoff = false;
        TakeNewId();
        tes.CountSlide();
    }

    private void TakeNewId() => (Id, IsIdChanged) = (IdChange, false);

    /// <summary>Moves one frame's way towards a place, and tells whether the tile is there.</summary>
    private bool Approach(Vector3 place)
    {
        Node.LocalPosition = Motion.Towards(Node.LocalPosition, place, Speed * App.Clock.DeltaTime);
        return Node.LocalPosition.IsAt(place);
    }
}
