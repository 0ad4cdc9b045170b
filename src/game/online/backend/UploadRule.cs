namespace MagicCube.Game;

/// <summary>Whether a cube may be uploaded: what the window says about it, and what its button then reads.</summary>
public sealed record UploadRule(string Message, string Caption)
{
    // The captions of the upload button. The first two upload.
    public const string Satisfied = "满意";
    public const string Upload = "上传";
    public const string Leave = "退出";

    /// <summary>In the name of an author, it marks a record that only demonstrates the game.</summary>
    public const string DemonstrationMark = "操作演示";

    private const int MostMovesPerOrder = 80;
    private const int FewestMakerMoves = 11;
    private const string ShareAdvice = "请上传至网络，将经典的复位步骤呈现给其他玩家！";
    private const string RetryAdvice = "无法上传！请重新选择50步打乱魔方，并优化步骤，避免过多冗余步骤。";

    /// <param name="made">The moves that the player made.</param>
    /// <param name="optimised">The moves that are left of them when the needless ones are taken out.</param>
    public static UploadRule ForMakerCube(int order, int made, int optimised)
    {
        if (optimised < FewestMakerMoves)
            return new("您的魔方,步数较少，过于简单，无观赏性，暂时无法上传！", Leave);
        if (made >= MostMovesPerOrder * order)
            return new("您的魔方,玩家步数大于最大限定数，无法上传！请重新制作魔方，并优化步骤，避免过多冗余步骤。", Leave);
        return new(
            "您上传的魔方，将被全球玩家看到，并演示制作过程，其他玩家也能根据您上传的步骤旋转为当前状态，"
            + "好的作品能够收获更多的赞，这是令您满意的作品吗？",
            Satisfied);
    }

    /// <param name="netStep">The author and the move count of the record that the game began from, if any.</param>
    public static UploadRule ForExhibitCube(int order, int made, int optimised, string netStep)
    {
        if (netStep.Length == 0)
        {
            return made < MostMovesPerOrder * order
                ? new("您上传的魔方，将演示复位过程给其他玩家，" + ShareAdvice, Upload)
                : new("您的魔方,玩家步数大于最大限定数，" + RetryAdvice, Leave);
        }

        var fields = netStep.Split(',');
        if (fields[0].Contains(DemonstrationMark))
        {
            return new(
                "您已经掌握如何旋转魔方、上传、下载数据，现在请选择50步打乱，以最优解复原魔方，将经典的复位步骤呈现给其他玩家！",
                Leave);
        }

        return int.TryParse(fields[^1], out var toBeat) && optimised < toBeat
            ? new("您的魔方状态是下载的网络玩家的状态，你的步骤己优于此前的步骤，" + ShareAdvice, Upload)
            : new("您的魔方状态是下载的网络玩家的状态，你的步骤大于此前的步骤，" + RetryAdvice, Leave);
    }
}
