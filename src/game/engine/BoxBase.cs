namespace MagicCube.Game;

/// <summary>
/// The registry through which the components of the main scene find one another, and the home of the helpers that they
/// share. Components write their own entry when they are created, and read the others' from their start on.
/// </summary>
public static partial class BoxBase
{
    /// <summary>The main controller.</summary>
    public static AnimationControl Ac { get; set; } = null!;

    /// <summary>The camera drag.</summary>
    public static DragRotate Dr { get; set; } = null!;

    /// <summary>The controller of the ClassicCube in play.</summary>
    public static BoxesControl Bc { get; set; } = null!;

    /// <summary>The registry of the ClassicCube in play.</summary>
    public static _Variables Vb { get; set; } = null!;

    /// <summary>The widget registry.</summary>
    public static AllGuiTran allGT { get; set; } = null!;

    /// <summary>The MakerCube.</summary>
    public static ZolvaksCubeManufacturing RCM { get; set; } = null!;

    /// <summary>The breathing of the main camera.</summary>
    public static BreathingEffect Bef { get; set; } = null!;

    /// <summary>The touch that the puzzles follow; it keeps its last value while no finger is down.</summary>
    public static Touch touch { get; set; }

    /// <summary>The viewport of the inset camera.</summary>
    public static Rect CameraViewRect { get; set; }

    /// <summary>A window is open, and the puzzles take no input.</summary>
    public static bool isShowWindow { get; set; }

    /// <summary>A menu panel is sliding, and the buttons refuse to act.</summary>
    public static bool GuiIsMoving { get; set; }

    /// <summary>The camera breathes at half its rate.</summary>
    public static bool isBreathingEffect { get; set; }

    /// <summary>The last swipe went sideways rather than up or down.</summary>
    public static bool isLfMove { get; set; }

    /// <summary>The player's public id: six letters and digits.</summary>
    public static string NetUserId { get; set; } = "";

    /// <summary>The name of the puzzle in view.</summary>
    public static string NowCubeName { get; set; } = "";

    /// <summary>The button of the running command, which stays disabled until the next command enables it.</summary>
    public static SceneNode? VisibleTran { get; set; }

    /// <summary>Enables a button, or greys it out.</summary>
    public static void SetTransVisible(SceneNode? target, bool on)
    {
        target?.FindBelow<Label>()?.Color = on ? Rgba.White : Rgba.Grey;
        target?.Find<Collider>()?.Enabled = on;
    }

    /// <summary>Forgets what an earlier scene left behind.</summary>
    internal static void Reset()
    {
        (touch, CameraViewRect, VisibleTran) = (default, default, null);
        (isShowWindow, GuiIsMoving, isBreathingEffect, isLfMove) = (false, false, true, true);
        NetUserId = NetAuthor = NowCubeName = "";
        ResetClassicCubeState();
        ResetPictureCubeState();
        (NowEditCB, NowStepButton, NowStepButton1) = (null, null, null);
    }
}
