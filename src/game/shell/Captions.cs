namespace MagicCube.Game;

/// <summary>The captions of the command buttons, each of which runs what it shows; see <see cref="CubeGui"/>.</summary>
public static class Captions
{
    // The ClassicCube in play.
    public const string NewGame = "重新开始";
    public const string Scramble = "打乱";
    public const string AskToSolve = "智能复原";
    public const string Start = "开始";
    public const string Stop = "停止";
    public const string StepForward = "前进一步";
    public const string Undo = "回退一步";

    // The cube that takes the colours of a real one.
    public const string BeginEntry = "开始编辑";
    public const string LoadEntry = "读取";
    public const string SolveEntry = "智能破解";
    public const string Check = "检查";
    public const string Continue = "继续";
    public const string ResetEntry = "复位";
    public const string LeaveEntry = "退出";

    // Any puzzle.
    public const string Demonstrate = "演示";
    public const string Pause = "暂停";
    public const string NextStep = "下一步";
    public const string Back = "返回";
    public const string Download = "下载";
    public const string Gallery = "M";
}
