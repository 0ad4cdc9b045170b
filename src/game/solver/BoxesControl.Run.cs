namespace MagicCube.Game;

// The run loop: every frame, the mover of the armed stage issues at most one turn.
public sealed partial class BoxesControl
{
    /// <summary>A check or a mover has failed, and the next frame has to recover from it.</summary>
    private bool hasRunFailed;

    /// <summary>Where the white cross stands.</summary>
    public E_Cross State_Wc { get; set; }

    /// <summary>Where the bottom corners stand.</summary>
    public E_Dcorner State_BC { get; set; }

    /// <summary>Where the middle edges stand.</summary>
    public E_Medge State_Me { get; set; }

    /// <summary>Where the top cross stands.</summary>
    public E_Ycross State_Y { get; set; }

    /// <summary>Where the top face stands.</summary>
    public E_Ycorner State_Yc { get; set; }

    /// <summary>Where the top corners stand.</summary>
    public E_Ucorner state_Uc { get; set; }

    /// <summary>Where the top edges stand.</summary>
    public E_Uedge State_Ue { get; set; }

    /// <summary>Where the orientation of the centres stands.</summary>
    public E_Center State_Cc { get; set; }

    /// <summary>Where the cross of CFOP stands.</summary>
    public E_Scross state_Scross { get; set; }

    /// <summary>Where the pairs of the first two layers stand.</summary>
    public E_P2L state_p2l { get; set; }

    /// <summary>Where the orientation of the last layer stands.</summary>
    public E_oll State_oll { get; set; }

    /// <summary>Where the permutation of the last layer stands.</summary>
    public E_pll State_pll { get; set; }

    protected override void OnFrame()
    {
        if (Vb.IsOnce && gameState == GameState.Init)
        {
            Vb.IsOnce = false;
            ShowOutcome();
        }
        if (BoxBase.isDemoPlay)
            return;
        RunLayerMovers();
        RunCfopMovers();
        if (hasRunFailed)
            Recover();
    }

    /// <summary>Forgets all that the solver knows, so that its next check starts from the cross.</summary>
    public void AiReState()
    {
        (State_Wc, State_BC, State_Me, State_Y) = (default, default, default, default);
        (State_Yc, state_Uc, State_Ue, State_Cc) = (default, default, default, default);
        (state_Scross, state_p2l, State_oll, State_pll) = (default, default, default, default);
        Vb.step = 0;
        Vb.HomingTc = null;
        Bk.ForgetCross();
        hasRunFailed = false;
    }

    /// <summary>Ends the run on a solved cube; the next frame shows the outcome.</summary>
    public void FinishRun()
    {
        gameState = GameState.Init;
        Vb.IsOnce = true;
        AiReState();
    }

    /// <summary>Gives the run up. The recovery presses buttons, so it waits for the frame handler.</summary>
    public void FailRun(Exception fault)
    {
        Log.Error("this is Error");
        Log.Info(fault.ToString());
        AiReState();
        hasRunFailed = true;
    }

    /// <summary>Appends a separator to the step list, which marks where a formula begins.</summary>
    public static void addItween() => BoxBase.allPos.Add(new BoxPos { isItween = true });

    private void Recover()
    {
        hasRunFailed = false;
        if (IsEditCube)
            restEditTimeError();
        else
            Press(At.StartTran);
    }

    private static void Press(SceneNode button) => button.Get<CubeGui>().OnClick();
}
