namespace MagicCube.Game;

// The game round the cube. Level N scrambles N turns and must be solved within N moves; the free game has no limit.
public sealed partial class inscube
{
    /// <summary>The level that is the free game.</summary>
    public const int FreeGame = 50;

    /// <summary>The highest challenge level.</summary>
    public int MaxLevel { get; init; } = 15;

    /// <summary>The level being played.</summary>
    public int UserSelectNumber { get; set; }

    /// <summary>The cube's first level is still to be passed, and only the move that passes it is allowed.</summary>
    public bool isNoviceGuidanc { get; private set; }

    /// <summary>The highest level that is unlocked.</summary>
    public int HighestLevel => App.Preferences.GetInt(Keys.Hight(Name), 1);

    private int ChosenLevel => App.Preferences.GetInt(Keys.ChosenLevel(Name));

    /// <summary>The player's moves since the scramble.</summary>
    private string Steps
    {
        get => App.Preferences.GetString(Keys.Steps(Name));
        set => App.Preferences.SetString(Keys.Steps(Name), value);
    }

    /// <summary>Brings the status and the screen up to date after a sequence of turns.</summary>
    /// <returns>Whether the cube is solved.</returns>
    public bool RestBox()
    {
        midllePoint.Hide();
        var isSolved = isRestedBox();
        boxStatu = isSolved ? BoxStatu.init : BoxStatu.normal;
        isNoviceGuidanc = HighestLevel == 1;
        BoxBase.SetTransVisible(Gui.SelectTran, isSolved || !isNoviceGuidanc);
        restStepText();
        return isSolved;
    }

    /// <summary>Takes away what invites the player to a challenge, guides through it, or tells how it ended.</summary>
    public void CloseChallengePopup()
    {
        Gui.Ex_reStart.Text = "";
        Gui.button_reStart.Hide();
        Gui.SelectDisruption.Hide();
        if (isNoviceGuidanc)
            NoviceGuidance.Hide();
    }

    /// <summary>Shows the move count, marked when the last move turned the whole cube or took one back.</summary>
    private void restStepText()
    {
        var moves = BoxBase.CountMoves(Steps);
        Gui.UL_Step.Text = moves >= 80 * Order ? "Max" : BoxBase.Ac.isStepRotate ? $"{moves}[ff0000]<-" : $"{moves}";
        BoxBase.Ac.isStepRotate = false;
    }

    /// <summary>Judges the game after a turn of the player's.</summary>
    private void openRanking(bool isSolved)
    {
        var moves = BoxBase.CountMoves(Steps);
        if (moves == 0)
            return;

        if (ChosenLevel < FreeGame)
            JudgeChallenge(isSolved, moves);
        else
            JudgeFreeGame(isSolved, moves);
    }

    private void JudgeChallenge(bool isSolved, int moves)
    {
        Gui.OpenNetMake.Hide();
        if (!isSolved && moves < UserSelectNumber)
            return;

        if (!isSolved)
            HandlingFailedChallenges();
        else if (moves <= UserSelectNumber)
            PassChallenge();
        Gui.SelectDisruption.Show();
        BoxBase.Ac.NowRtc.ReturnToRest();
    }

    private void PassChallenge()
    {
        BoxBase.Ac.S_notify.Play();
        Gui.Ex_reStart.Text = "挑战成功!";
        if (UserSelectNumber != HighestLevel || UserSelectNumber > MaxLevel)
            return;

        Gui.Ex_reStart.Text += UserSelectNumber < MaxLevel
            ? "解琐下一等级。"
            : "膜拜大神!感谢使用!请联系我们，五星截图，上传论坛，赠送魔方。";
        App.Preferences.SetInt(Keys.Hight(Name), UserSelectNumber + 1);
        Gui.UL_Hight.Text = $"{HighestLevel}";
    }

    private void HandlingFailedChallenges()
    {
        BoxBase.Ac.S_Error.Play();
        Gui.Ex_reStart.Text = "挑战失败!魔方重置。 ";
        ResetToSolved();
        boxStatu = BoxStatu.init;
    }

    /// <summary>Forgets the position and goes back to the one of the first start.</summary>
    internal void ResetToSolved()
    {
        App.Preferences.SetString(StateKey, "");
        Load(App.Preferences.GetString(InitStateKey));
    }

    private void JudgeFreeGame(bool isSolved, int moves)
    {
        Gui.OpenNetMakeShow();
        if (isSolved)
            WinFreeGame(moves);
        if (isSolved || moves > 100 * Order)
            Gui.UPDataWindow.Get<Screenshot>().CaptureScreenshot(false);
    }

    private void WinFreeGame(int moves)
    {
        Gui.OpenNetMake.Hide();
        BoxBase.Ac.S_notify.Play();
        Log.Info("This is Player All");
        Gui.UL_StepName.Text = "";
        Gui.SelectDisruption.Show();
        if (App.Preferences.GetString(Keys.NetStep(Name)).Split(',')[0].Contains(UploadRule.DemonstrationMark))
            return;

        App.Preferences.SetInt(Keys.OrderPoints, App.Preferences.GetInt(Keys.OrderPoints) + 1);
        if (moves <= (Order < 4 ? 25 : 45) * Order)
            App.Preferences.SetInt(Keys.RecoverySuccessful(Name), 1);
    }
}
