using System.Text.RegularExpressions;

namespace MagicCube.Game;

/// <summary>Lets the player attach a link to their own record, for the backend's operator to approve.</summary>
public sealed partial class LinkEditor : Component
{
    private const int LongestLink = 199;
    private const string Updated = "网址已更新";

    private const string Invitation =
        "如果你需要将此步骤演示指向你在网上的视频、功略、个人主页、购物网站等（仅限魔方相关类），"
        + "你可以在这里设置你的正确链接，点击输入。";

    /// <summary>Takes the link, and tells what became of it.</summary>
    public TextField MessageEdit => field ??= Node.GetBelow<TextField>();

    /// <summary>The address in a text, if it is one of http, https or ftp and not too long.</summary>
    public static Uri? Parse(string? link) =>
        link is { Length: <= LongestLink } && WebAddress().IsMatch(link)
            && Uri.TryCreate(link, UriKind.Absolute, out var address) ? address : null;

    public void Show()
    {
        MessageEdit.ShowNotice(Invitation);
        Node.Show();
    }

    /// <summary>Submits what has been typed.</summary>
    public void UpdateUrl() => upDataUrl(MessageEdit.Text).Forget();

    protected override void OnCreate() => MessageEdit.Submitted += UpdateUrl;

    [GeneratedRegex(@"^(https?|ftp)://[^\s/$.?#].[^\s]*$")]
    private static partial Regex WebAddress();

    private async Task upDataUrl(string link)
    {
        var window = BoxBase.allGT.MakeWindow;
        if (link.Contains(Updated) || window is not { statu: RankStatu.Me, boxs: [var own] })
            return;

        if (Parse(link) is null)
        {
            var isTooLong = link.Length > LongestLink && WebAddress().IsMatch(link);
            MessageEdit.ShowNotice(isTooLong ? "网址长度过限，请输入有效的网址。" : "网址无效，请输入有效的网址。");
            return;
        }

        await App.Online.Backend.UpdateAsync(own, new RankingRecord { url = link, isLegal = false });
        MessageEdit.ShowNotice(Updated + "，审核通过后，将指向你的网址。");
        if (ReferenceEquals(window.boxs.ElementAtOrDefault(0), own))
            window.RICarray[0].DownMakeData(own with { url = link, isLegal = false });
    }
}
