namespace MagicCube.Game;

// The one way in to a turn of the ClassicCube in play, and the look-ups of its pieces.
public static partial class BoxBase
{
    private const int UndoDepth = 10;
    private const float QuickestSmoothing = 0.02f;

    /// <summary>The moves of a game beyond this many are not stored.</summary>
    private const int LongestStoredGame = 180;

    /// <summary>Turns the face of a centre facelet by 90, -90 or 180 degrees. No other turn may be running.</summary>
    public static void RotationCube(TextureControl RotationCenter, float angle, int stepId, string stepEx)
    {
        var center = RotationCenter.MyEb;
        (center.Angle, center.smooth, Bc.movingCenterId) = (angle, SmoothingOf(stepId), center.id);
        if (isSameBpStep)
            RecordMove(new BoxPos { id = center.id, angle = angle, StepId = stepId, stepEx = stepEx });

        if (Bc.IsEditCube && IsOnlyCheckCube)
            center.CheckCube(stepId);
        else if (Bc.IsEditCube)
            center.EditPlay(stepId);
        else if (IsOnlyCheckCube)
            center.NormalBoxCheckCube(stepId, stepEx);
        else
            center.AiPlay(stepId, stepEx);
    }

    /// <summary>The cubie that now stands in a place.</summary>
    public static EveryBox EbidToKey(int id) => Vb.CubieAt(id);

    /// <summary>The facelet that now lies in a place.</summary>
    public static TextureControl TextureidToKey(int id) => Vb.FaceletAt(id);

    /// <summary>The other facelets of the same cubie.</summary>
    public static List<TextureControl> GetTextureOtherTcs(TextureControl tc) =>
        [.. tc.MyEb.myTcs.Where(other => other != tc)];

    /// <summary>The first other facelet of the same cubie; a centre has none.</summary>
    public static TextureControl? GetTextureOtherTc(TextureControl tc) =>
        Array.Find(tc.MyEb.myTcs, other => other != tc);

    /// <summary>The letter of the face that an id lies on.</summary>
    public static string GetLetterName(int id) =>
        Face.Of(id) is >= 0 and < Face.Count and var face ? Face.Letters.Substring(face, 1) : "";

    /// <summary>What follows the face's letter in the code of a move.</summary>
    public static string FindSignName(int angle) => angle switch { -90 => "!", 180 => "2", _ => "" };

    /// <summary>The solver's turns follow the speed slider, which starts at the pace of the player's own.</summary>
    private static float SmoothingOf(int stage) => stage == SolveStage.User
        ? EveryBox.TurnSmoothing
        : MathF.Max(EveryBox.TurnSmoothing * allGT.Ui_Sd_speed.Value / AllGuiTran.UsualSolverSpeed, QuickestSmoothing);

    private static void RecordMove(BoxPos move)
    {
        if (Bc.ReBps.Count >= UndoDepth)
            Bc.ReBps.RemoveAt(0);
        Bc.ReBps.Add(move);
        if (Vb.StepNumber >= LongestStoredGame || Bc.IsEditCube)
            return;

        var key = Keys.StepsCode(Bc.Name);
        var code = $"{GetLetterName(move.id)}{FindSignName((int)move.angle)}/";
        App.Preferences.SetString(key, App.Preferences.GetString(key) + code);
    }
}
