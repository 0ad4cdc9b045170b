namespace MagicCube.Game;

/// <summary>
/// An exhibit cube of any order. It is two trees of the same shape: slots that never move (<see cref="myMatrix"/>) and
/// cubies that turn (<see cref="myBox"/>). After a turn every sticker is bound to the slot it has reached, so that
/// selection, the solved test and painting need nothing but the fixed tables of slots.
/// </summary>
public sealed partial class inscube : Component, IHandTurnedPuzzle
{
    /// <summary>The distance between the middles of neighbouring cubies.</summary>
    public const float Pitch = 102;

    /// <summary>The points that the maker starts with.</summary>
    private const int FirstOrderPoints = 6;

    /// <summary>The seconds that the first frames get before a stored game is loaded.</summary>
    private const float StoredGameDelay = 0.05f;

    /// <summary>The cubies along an edge. The maker's exhibit takes the order of whatever is built in it.</summary>
    public required int Order { get; set; }

    public BoxMold boxMold { get; init; }

    public BoxStatu boxStatu { get; set; } = BoxStatu.select;

    /// <summary>The stickers of the six sides.</summary>
    public required IReadOnlyList<Material> MatArray { get; init; }

    /// <summary>The stickers of the bound piece; on the teaching cube, those that do not matter.</summary>
    public required Material MatBind { get; init; }

    /// <summary>The body of a cubie that is selected or turning.</summary>
    public required Material matWhite { get; init; }

    /// <summary>The body of a cubie at rest.</summary>
    public required Material matBlack { get; init; }

    /// <summary>How many stickers the bound piece has.</summary>
    public int bindValue { get; private set; }

    bool IHandTurnedPuzzle.IsTurning => isStartRotate;

    private static AllGuiTran Gui => BoxBase.allGT;

    /// <summary>Whether the cube is busy: scrambling, replaying, playing a formula or turning.</summary>
    public bool isReturn() => isStartRotate || boxStatu is BoxStatu.reStart or BoxStatu.demo or BoxStatu.formulaPlay;

    protected override void OnStart()
    {
        SetOnlyOne();
        UserSelectNumber = ChosenLevel;
        bindValue = rArray.Count(slot => slot.isBind);
        foreach (var slot in rArray)
        {
            if (slot.isBind || (boxMold == BoxMold.teaching && slot.getArrayCode().Length < 2))
                slot.myRend?.Material = MatBind;
        }

        // The gallery shows a game that was left half-way. It loads behind the start screen.
        if (HasStoredGame)
            After(Wait.Seconds(StoredGameDelay), LoadStoredGame);
    }

    protected override void OnFrame()
    {
        if (isStartRotate)
            AdvanceTurn();
        if (NowArrow is not null)
            arrowControl(NowArrow.Node, ArrowButtons.Node);
        if (NowOtherArrow is not null)
            arrowControl(NowOtherArrow.Node, ArrowButtons1.Node);
    }

    protected override void OnTap() => click();

    /// <summary>Stores what the cube needs from its very first start on.</summary>
    private void SetOnlyOne()
    {
        if (App.Preferences.GetInt(Keys.OnlyOne(Name)) != 0)
            return;

        App.Preferences.SetString(InitStateKey, ChangeStatusave());
        App.Preferences.SetInt(Keys.OnlyOne(Name), 1);
        if (Name == PuzzleNames.Maker)
            App.Preferences.SetInt(Keys.OrderPoints, FirstOrderPoints);
        else
            App.Preferences.SetInt(Keys.Hight(Name), 1);
    }
}
