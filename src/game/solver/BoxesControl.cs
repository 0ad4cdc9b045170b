namespace MagicCube.Game;

/// <summary>Whether a ClassicCube is in the middle of a turn.</summary>
public enum BoxesState
{
    Normal,
    Moving,
}

/// <summary>The controller of one ClassicCube. The cubies are its node's children, the shelf is its parent.</summary>
public sealed partial class BoxesControl : Component
{
    /// <summary>What the cube is being used for.</summary>
    public enum GameState
    {
        /// <summary>The player turns it.</summary>
        Normal,

        /// <summary>It is being scrambled.</summary>
        RestGame,

        /// <summary>The solver turns it.</summary>
        AI,

        /// <summary>It is solved.</summary>
        Init,

        /// <summary>It stands in the gallery.</summary>
        Select,

        StartScreen,

        /// <summary>The colours of a real cube are being entered.</summary>
        Edit,

        /// <summary>The recorded steps of the entered cube can be replayed.</summary>
        Load,

        /// <summary>A solution is being demonstrated, or is ready to be.</summary>
        Demo,
    }

    /// <summary>Only the white cross has to be solved.</summary>
    public bool iscross { get; init; }

    /// <summary>The cube takes the colours of a real one.</summary>
    public bool IsEditCube { get; init; }

    /// <summary>The centres have a way up, and must be turned home too.</summary>
    public bool IsCenTerNeedhoming { get; set; }

    /// <summary>The solver uses CFOP instead of the layer method.</summary>
    public bool isSuperRest { get; set; }

    /// <summary>A demonstration has been started, so the cube is not as it was saved.</summary>
    public bool isDemoPlay { get; set; }

    public BoxesState State { get; set; }

    public GameState gameState { get; set; } = GameState.Init;

    /// <summary>The mode to which the entered cube returns when it is opened again.</summary>
    public GameState TempgameState { get; set; }

    /// <summary>The last moves, for undo.</summary>
    public List<BoxPos> ReBps { get; } = [];

    /// <summary>How many cubies the running turn has renumbered; -1 between turns.</summary>
    public int totolChangeBox { get; set; } = -1;

    /// <summary>The id of the centre that turns.</summary>
    public int movingCenterId { get; set; }

    /// <summary>The cube's registry.</summary>
    public _Variables Vb => field ??= Node.Get<_Variables>();

    /// <summary>The cube's solver.</summary>
    public BoxCheck Bk => field ??= Node.Get<BoxCheck>();

    /// <summary>The collider by which the cube is picked in the gallery.</summary>
    public Collider MyBoxCollider => Node.Parent!.Get<Collider>();

    /// <summary>The key of the fewest moves in which the cube has been solved.</summary>
    public string BestCountKey => Keys.BestCount(Node.Parent!.Name);

    /// <summary>The key of the moves of the game so far.</summary>
    public string MoveCountKey => Keys.NowStep(Name);

    /// <summary>The widget registry.</summary>
    private AllGuiTran At => field ??= BoxBase.allGT;

    /// <summary>Whether the facelets, and the centres where they matter, look solved.</summary>
    public bool StartIsOnce() =>
        Vb.AllTexture.TrueForAll(facelet => facelet.IsAtHome)
        && (!IsCenTerNeedhoming || Vb.CenterBox.TrueForAll(center => center.Node.LocalEuler.IsAt(Vector3.Zero)));

    /// <summary>Whether every cubie and facelet is at home.</summary>
    public bool checkisRest() =>
        Vb.AllEb.TrueForAll(cubie => cubie.id == cubie.InitId) && Vb.AllTexture.TrueForAll(facelet => facelet.IsAtHome);

    /// <summary>Whether everything is at home and no centre is twisted.</summary>
    public bool checkCenterisRest() => checkisRest() && Vb.CenterBox.TrueForAll(center => center.formAngle == 0);

    /// <summary>Whether every facelet has been given a colour.</summary>
    public bool IsChecked() => Vb.AllTexture.TrueForAll(facelet => facelet.InitColor != TextureControl.Uncolored);

    /// <summary>Gives every piece its home id back, and with <paramref name="yes"/> its home pose too.</summary>
    public void ReSetHash(bool yes)
    {
        foreach (var cubie in Vb.AllEb)
            cubie.Reset(yes);
        foreach (var facelet in Vb.AllTexture)
            facelet.TextureId = facelet.InitId;
    }

    /// <summary>Saves the cube together with the count of its moves.</summary>
    public void SaveGame()
    {
        ClassicCubeSave.Write(Vb);
        App.Preferences.SetInt(MoveCountKey, Vb.StepNumber);
    }

    /// <summary>After a turn: asks the solver for the next, or saves the cube and sees if it is solved.</summary>
    public void OnTurnEnded()
    {
        ShowHomeColors();
        if (Vb.StartAllStep)
        {
            Bk.StepCheck();
            return;
        }

        if (IsEditCube)
            return;

        gameState = GameState.Normal;
        if (isDemoPlay)
            return;

        SaveGame();
        if (SolvedMessage() is not { } message)
            return;

        Log.Info(message);
        FinishRun();
    }

    protected override void OnCreate()
    {
        if (Name == PuzzleNames.Cross)
            (BoxBase.Bc, BoxBase.Vb) = (this, Vb);
        Vb.HightStep = App.Preferences.GetInt(BestCountKey);
    }

    protected override void OnStart()
    {
        Vb.CrossTexture = BoxBase.FindCross(Vb.EdgeBox, Face.Down);
        if (App.Preferences.GetInt(Keys.OnlyOnce(Name)) == 0)
        {
            GameInstallOnlyOnce();
        }
        else if (!IsEditCube && !ClassicCubeSave.Read(Vb))
        {
            Log.Error($"The saved cube {Name} is damaged, and starts again solved.");
            GameInstallOnlyOnce();
        }

        ApplyStoredLook();
        MarkCenter(Face.Up, "topCenter_sphere");
        MarkCenter(Face.Front, "forwardCenter_sphere");
        MarkCenter(Face.Right, "rightCenter_sphere");
    }

    /// <summary>Writes the first save, so that there is always one to restore.</summary>
    private void GameInstallOnlyOnce()
    {
        SaveGame();
        App.Preferences.SetInt(Keys.OnlyOnce(Name), 1);
    }

    /// <summary>The line for the log if the cube is solved as far as it has to be; null if it is not.</summary>
    private string? SolvedMessage()
    {
        if (iscross)
        {
            Log.Warn("iscross");
            return BoxBase.IsallRestInListTc(Vb.CrossTexture) ? "isCrossRest" : null;
        }

        if (IsCenTerNeedhoming)
            return checkCenterisRest() ? "iscenterRest" : null;
        return checkisRest() ? "isRest" : null;
    }
}
