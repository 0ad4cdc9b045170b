namespace MagicCube.Game;

/// <summary>A row of the ranking window: a shared record, which a tap applies to the puzzle in play.</summary>
public sealed partial class RankingItemControl : ListRow
{
    private const int LongestText = 45;

    /// <summary>A thumbnail is decoded within a frame, so one far beyond the usual size is refused.</summary>
    private const int MostThumbnailBytes = 16 * 1024, MostThumbnailPixels = 256 * 256;

    /// <summary>The record that is shown, if any.</summary>
    public RankingRecord? box { get; private set; }

    /// <summary>The thumbnail.</summary>
    public required Sprite mTexture { get; init; }

    /// <summary>Marks an author whom the operator has singled out.</summary>
    public required Sprite Star { get; init; }

    public required Label ranking { get; init; }

    /// <summary>The author.</summary>
    public required Label UerKey { get; init; }

    public required Label downloads { get; init; }

    /// <summary>The number of moves.</summary>
    public required Label score { get; init; }

    public required Label message { get; init; }

    /// <summary>Tells whether the author has a link, and whether it can be followed.</summary>
    public required Label InHome { get; init; }

    /// <summary>What takes the row's place in the tab Me; only the second row has one.</summary>
    public LinkEditor? Editor { get; init; }

    /// <summary>The record's link, if it is approved and is an address of the web.</summary>
    public Uri? Url { get; private set; }

    /// <summary>The author's id as it is stored, with the dots that stand for a star.</summary>
    private string UerkeyValue => box?.userkey.Cut(LongestText) ?? "";

    /// <summary>Leaves the row blank.</summary>
    public void InitData()
    {
        (box, Url) = (null, null);
        ranking.Text = UerKey.Text = downloads.Text = message.Text = InHome.Text = "";
        (score.Text, score.Color) = ("无数据", Theme.QuietText);
        (mTexture.Picture, mTexture.Alpha, Star.Alpha) = (Emblem.Picture, 1, 0);
        Editor?.Node.Hide();
        Node.Get<Collider>().Enabled = false;
    }

    /// <summary>Shows a record.</summary>
    public void DownMakeData(RankingRecord record)
    {
        InitData();
        box = record;
        (ranking.Text, ranking.Color) = ($"{Rank}", RankColor);
        UerKey.Text = UerkeyValue.Replace(".", "");
        Star.Alpha = UerkeyValue.Contains('.') ? 1 : 0;
        downloads.Text = $"{record.download ?? 0}";
        (score.Text, score.Color) = ($"{BoxBase.CountMoves(record.steps ?? "")}步", Rgba.White);
        message.Text = record.message.Cut(LongestText);
        mTexture.Picture = Thumbnail(record.images) ?? Emblem.Picture;
        Url = record.isLegal == true ? LinkEditor.Parse(record.url) : null;
        InHome.Text = Url is not null ? "点击进入主页" : string.IsNullOrEmpty(record.url) ? "" : "......";
        Node.Get<Collider>().Enabled = true;
    }

    /// <summary>Makes the row the editor of the player's link.</summary>
    public void ShowEditor()
    {
        InitData();
        score.Alpha = mTexture.Alpha = 0;
        Editor!.Show();
    }

    /// <summary>Opens the author's link.</summary>
    public void IconOnClick()
    {
        if (Url is not null)
            App.Host.OpenPage(Url);
    }

    private static Texture? Thumbnail(string? base64)
    {
        Span<byte> file = stackalloc byte[MostThumbnailBytes];
        return Convert.TryFromBase64String(base64 ?? "", file, out var length)
            ? Texture.Decode(file[..length], Screenshot.ThumbnailSide, MostThumbnailPixels)
            : null;
    }
}
