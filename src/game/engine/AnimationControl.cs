namespace MagicCube.Game;

/// <summary>Whether a puzzle is open or the gallery is shown.</summary>
public enum SelectState
{
    /// <summary>A puzzle is open.</summary>
    Normal,

    /// <summary>The player is browsing the gallery.</summary>
    Selelct,
}

/// <summary>
/// The main controller of the scene. It starts the scene up, knows the puzzle in view and the cameras, does the work of
/// a frame that belongs to no single puzzle, and routes the touch to the puzzle under it.
/// </summary>
public sealed partial class AnimationControl : Component
{
    private const string UserIdAlphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";
    private const int UserIdLength = 6;

    /// <summary>The alpha of the start screen by the seconds since the scene began.</summary>
    private readonly Curve curve = new((0, 1), (1, 0));

    /// <summary>The clock of the start screen's fade.</summary>
    private float time;

    /// <summary>This is the loading scene, which plays a scramble and its solution behind a progress bar.</summary>
    public bool isLoad { get; set; }

    public SelectState selectState { get; set; } = SelectState.Selelct;

    /// <summary>Whether the player is browsing the gallery.</summary>
    public bool IsBrowsing => selectState == SelectState.Selelct;

    /// <summary>The alpha of the start screen; the scene takes input once it is 0.</summary>
    public float screenAlpha { get; private set; } = 1;

    /// <summary>The gallery's marker of the puzzle in view.</summary>
    public SceneBoundsControl NowMegecCube { get; set; } = null!;

    /// <summary>The view tween of the puzzle in view.</summary>
    public RotationControl NowRtc { get; set; } = null!;

    /// <summary>The ExhibitCube in view; none while a puzzle of another kind is.</summary>
    public inscube? NowInscube { get; set; }

    /// <summary>The PolyhedronPuzzle in view; none while a puzzle of another kind is.</summary>
    public HedraControl? NowHedra { get; set; }

    /// <summary>The turn under way is an undo or a whole-cube turn, which the move counter marks.</summary>
    public bool isStepRotate { get; set; }

    /// <summary>This touch has taken a facelet already, and may now swipe its layer.</summary>
    public bool isArrowEnabled { get; set; }

    /// <summary>The interstitial adverts.</summary>
    public AdvertHooks MyAdvert { get; init; } = new();

    public Camera MainCamera { get; } = new();

    /// <summary>The inset view of the puzzle's far side.</summary>
    public Camera IvCamera { get; internal set; } = null!;

    /// <summary>The magnifier, which takes the inset view's place.</summary>
    public Camera MinCamera { get; internal set; } = null!;

    /// <summary>The view of the gallery map.</summary>
    public Camera IconCamera { get; internal set; } = null!;

    /// <summary>The rig that carries the cameras through the gallery.</summary>
    public SceneNode MyCenter { get; internal set; } = null!;

    /// <summary>The holder of the gallery map's icons.</summary>
    public SceneNode BoxIconParent { get; internal set; } = null!;

    /// <summary>Makes an icon of the gallery map.</summary>
    public required Func<SceneNode> IconPerject { get; init; }

    /// <summary>The icons of the gallery map.</summary>
    public List<IconControl> IconArray { get; } = [];

    /// <summary>Makes the marker of a place on a puzzle.</summary>
    public required Func<SceneNode> Prefabs_topCenter_Sphere { get; init; }

    /// <summary>Makes the red mark on a facelet that refuses a colour.</summary>
    public Func<SceneNode> Prefabs_Error { get; internal set; } = null!;

    /// <summary>Makes the popup that asks where to take a photo from.</summary>
    public Func<SceneNode> Prefabs_openPhone { get; internal set; } = null!;

    /// <summary>The sticker materials by colour id.</summary>
    public IReadOnlyList<Material> MaterialArray { get; } = Materials.Stickers;

    /// <summary>The sound of a success.</summary>
    public Sound S_notify { get; } = Sounds.Notify;

    /// <summary>The sound of a failure.</summary>
    public Sound S_Error { get; } = Sounds.Error;

    /// <summary>The sound of a selection.</summary>
    public Sound S_Restore { get; } = Sounds.Select;

    /// <summary>The sound of a turn.</summary>
    public Sound S_Rotation { get; } = Sounds.Turn;

    /// <summary>Reads a yes or no that the host sends as text.</summary>
    public static bool InformationreturnedbyAndroid(string character) => character != "0";

    protected override void OnCreate()
    {
        App.Host.Call(OfferWall.Initialise);
        BoxBase.Dr = Node.Get<DragRotate>();
        BoxBase.Ac = this;
    }

    protected override void OnStart()
    {
        Statu.BoxesState = Statu.Normal;
        BoxBase.NetUserId = LoadOrMakeUserId();
        if (isLoad)
            BeginLoading();
        else
            BoxBase.allGT.UL_Step.Text = BoxBase.Vb.StepNumber.ToString();
    }

    protected override void OnFrame()
    {
        if (screenAlpha > 0)
            FadeStartScreen();
        ServeClassicCube();
    }

    protected override void OnLateFrame()
    {
        if (App.Touches.Count == 0)
            return;

        if (NowMegecCube.isHandle)
            RouteExhibitTouch();
        else
            ThisBcBoxRay();
    }

    private static string LoadOrMakeUserId()
    {
        const string none = "Null";
        var id = App.Preferences.GetString(Keys.NetUserId, none);
        if (id == none)
        {
            id = App.Random.GetString(UserIdAlphabet, UserIdLength);
            App.Preferences.SetString(Keys.NetUserId, id);
            Log.Info(id);
        }

        return id;
    }

    private void FadeStartScreen()
    {
        time += App.Clock.DeltaTime;
        screenAlpha = BoxBase.allGT.US_StartScreen.Alpha = curve.At(time);
        if (screenAlpha > 0)
            return;

        BoxBase.allGT.SelectTran.Get<Collider>().Enabled = true;
        WakeClassicCubes();

        // Not sooner, so that a server that starts within the game does not compete with the first frames.
        if (!isLoad)
            App.Online.Connect();
    }
}
