using static MagicCube.Game.BoxesControl;
using static MagicCube.Game.TextureControl;

namespace MagicCube.Game;

/// <summary>A facelet of the entered cube. A tap gives it the selected colour, if a real cube allows that.</summary>
public sealed class CubeEdit : Component
{
    /// <summary>A colour is on this many edges, and on as many corners.</summary>
    private const int PiecesPerColor = 4;

    private const float MarkerSeconds = 0.5f;

    private static List<ColorButton> Buttons => BoxBase.allGT.AllColorButton;

    /// <summary>The facelet.</summary>
    private TextureControl Tc => field ??= Node.Get<TextureControl>();

    /// <summary>The facelet's cubie.</summary>
    private EveryBox myEb => Tc.MyEb;

    private bool IsOnCorner => myEb.MyState == CubeState.Corner;

    /// <summary>All the corners, or all the edges.</summary>
    private List<EveryBox> PiecesOfItsKind => IsOnCorner ? Tc.Vb.CornerBox : Tc.Vb.EdgeBox;

    protected override void OnTap()
    {
        if (BoxBase.isShowWindow || Tc.Bc.gameState != GameState.Edit || BoxBase.NowEditCB is null)
            return;

        // Cleared before any rule is asked, or a full cube would refuse the very tap that corrects it.
        var color = BoxBase.NowEditColorId;
        var isCorrection = Tc.InitColor != Uncolored && Tc.InitColor != color;
        if (isCorrection)
            ClearCubie();

        if (!Check(color))
        {
            Refuse();
            return;
        }

        BoxBase.Ac.S_Restore.Play();
        if (!isCorrection)
            FillWithLastColor();
        if (!Tc.Bc.IsChecked())
            return;

        BoxBase.SetTransVisible(BoxBase.allGT.AIButton, true);
        BoxBase.allGT.UL_AIButton.Text = Captions.SolveEntry;
    }

    /// <summary>Whether, seen from outside their corner, the three stickers follow one another clockwise.</summary>
    private static bool GetRaycast(TextureControl painted, TextureControl tapped, TextureControl third)
    {
        return Vector3.Dot(Vector3.Cross(Normal(painted), Normal(tapped)), Normal(third)) > 0;

        static Vector3 Normal(TextureControl facelet) => Face.Normals[Face.Of(facelet.TextureId)];
    }

    private static void Place(TextureControl facelet, int color)
    {
        facelet.Paint(color);
        Buttons[color].Reserve--;
    }

    /// <summary>Paints the facelet, and the last one of a corner with it; false if that would break a rule.</summary>
    private bool Check(int color)
    {
        if (!IsAvailable(color) || BoxBase.IsSameColor(myEb, color, BoxBase.GetIOppositeI(color)))
            return false;

        if (BoxBase.GetListTcInEb(myEb) is [var painted])
        {
            // Two neighbouring colours meet on one edge and on two corners.
            var pair = EveryBox.PairCode(painted.InitColor, color);
            if (PiecesOfItsKind.Count(piece => piece.NumberCombinations.Contains(pair)) >= (IsOnCorner ? 2 : 1))
                return false;
            if (IsOnCorner && !CompleteCorner(painted, color))
                return false;
        }

        Place(Tc, color);
        return true;
    }

    /// <summary>Paints the third sticker, which the other two imply; false if no such corner is left.</summary>
    private bool CompleteCorner(TextureControl painted, int color)
    {
        var third = myEb.myTcs.First(facelet => facelet != painted && facelet != Tc);
        var implied = BoxBase.GerLeftOrRightTcInCorner(GetRaycast(painted, Tc, third), painted.InitColor, color);
        var triple = BoxBase.GetNumberCombinations([painted.InitColor, implied, color])[0];
        if (!IsAvailable(implied) || PiecesOfItsKind.Exists(corner => corner.NumberCombinations3.Contains(triple)))
            return false;

        Place(third, implied);
        return true;
    }

    /// <summary>Whether a sticker of the colour is left for a piece of this kind.</summary>
    private bool IsAvailable(int color) =>
        Buttons[color].Reserve > 0
        && PiecesOfItsKind.Count(piece => BoxBase.IsSameColor(piece, color)) < PiecesPerColor;

    private void ClearCubie()
    {
        foreach (var facelet in BoxBase.GetListTcInEb(myEb))
        {
            Buttons[facelet.InitColor].Reserve++;
            facelet.Paint(Uncolored);
        }

        BoxBase.SetTransVisible(BoxBase.allGT.AIButton, false);
        // The recorded steps solve the cube as it was.
        StepsPlay.Clear();
    }

    private void FillWithLastColor()
    {
        var blanks = Tc.Vb.AllTexture.FindAll(facelet => facelet.InitColor == Uncolored);
        if (Buttons.FindAll(button => button.Reserve != 0) is not [var last] || last.Reserve != blanks.Count)
            return;

        blanks.ForEach(facelet => facelet.Paint(last.ColorId));
        last.ReSet(0);
    }

    private void Refuse()
    {
        var marker = Node.Add(BoxBase.Ac.Prefabs_Error().At(0, 0, -6));
        After(Wait.Seconds(MarkerSeconds), marker.Destroy);
        BoxBase.Ac.S_Error.Play();
    }
}
