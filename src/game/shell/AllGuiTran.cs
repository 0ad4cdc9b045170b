namespace MagicCube.Game;

/// <summary>The registry of the main scene's widgets. The scene's builders fill it in.</summary>
public sealed partial class AllGuiTran : Component
{
    /// <summary>Where the slider of the solver's speed stands at first.</summary>
    public const float UsualSolverSpeed = 0.2f;

    /// <summary>The width of the step bar and of the messages on a screen 1080 pixels wide.</summary>
    private const int FullWidth = 310;

    /// <summary>The root panel of the interface, which the idle spin fades out.</summary>
    public Panel All2d { get; } = new();

    /// <summary>The start screen, which fades out when the scene begins.</summary>
    public Panel US_StartScreen { get; } = new();

    /// <summary>The sliding panels: the commands, the dialogue that replaces them, and the top bar.</summary>
    public List<MenuControl> MenuList { get; } = [];

    /// <summary>The two groups of sprites that blink while the game is working something out.</summary>
    public List<Flash> flash { get; } = [];

    /// <summary>The controller of every ClassicCube.</summary>
    public List<BoxesControl> AllBC { get; } = [];

    /// <summary>The buttons of the picture cube's sides, by face.</summary>
    public List<MapsClick> AllMC { get; } = [];

    /// <summary>The six locator buttons.</summary>
    public List<SceneNode> LocatorTextures { get; } = [];

    /// <summary>The labels that guide the first move.</summary>
    public List<Label> NoviceGuidanceList { get; } = [];

    /// <summary>The two on-screen arrow pads.</summary>
    public List<SceneNode> ArrowButons { get; } = [];

    /// <summary>The help window.</summary>
    public SceneNode Hwindow { get; internal set; } = null!;

    /// <summary>Whether the network could be reached when that was last asked.</summary>
    public bool reachability { get; private set; }

    /// <summary>Whether the top bar has slid away, as it must have before a puzzle can be opened.</summary>
    public bool IsTopBarAway => MenuList[Menus.TopBar].pos.IsAt(MenuList[Menus.TopBar].InitTarget);

    /// <summary>Shows the ranking button if the network can be reached.</summary>
    public void OpenNetMakeShow() => ShowIfOnline(OpenNetMake);

    /// <summary>Shows the upload button if the network can be reached.</summary>
    public void OpenUpMakeShow() => ShowIfOnline(OpenUpMake);

    /// <summary>Stops both blinkers.</summary>
    public void FlashOff() => flash.ForEach(blinker => blinker.Stop());

    protected override void OnCreate()
    {
        Ui_Sd_speed.Value = UsualSolverSpeed;
        BoxBase.allGT = this;

        const int width = Screen.Width * FullWidth / 1080;
        UL_stepPan.Size = new Vector2(width, 60);
        Widget[] spanning = [stepScrollBars.Get<Sprite>(), DisruptionEx, UL_Prompt, Ex_reStart, UL_demoText];
        foreach (var widget in spanning)
            widget.Size = widget.Size with { X = width };
    }

    protected override void OnStart()
    {
        UsNetPlaySpeed.Value = App.Preferences.GetFloat(Keys.PlaybackSpeed);
        Ui_Sd1.Value = App.Preferences.GetFloat(Keys.StepPause);
    }

    private void ShowIfOnline(SceneNode button)
    {
        reachability = App.Host.IsOnline;
        if (reachability)
            button.Show();
    }
}

/// <summary>The places of the sliding panels in <see cref="AllGuiTran.MenuList"/>.</summary>
public static class Menus
{
    public const int Commands = 0;
    public const int Dialogue = 1;
    public const int TopBar = 2;
}
