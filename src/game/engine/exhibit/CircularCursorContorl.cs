namespace MagicCube.Game;

/// <summary>Colours the magnifier's ring: red while the cube is busy or a layer is selected, else white.</summary>
public sealed class CircularCursorContorl : Component
{
    public required Material MaterRed { get; init; }

    public required Material MaterWhite { get; init; }

    private static bool IsBusy =>
        Statu.BoxesState == Statu.make || Statu.BoxesState == Statu.waiting || BoxBase.RCM.isNetPlay
        || BoxBase.Ac.NowInscube is { boxStatu: BoxStatu.demo } or { NowArrow: not null };

    private Renderer Ring => field ??= Node.GetBelow<Renderer>();

    protected override void OnFrame() => Ring.Material = IsBusy ? MaterRed : MaterWhite;
}
