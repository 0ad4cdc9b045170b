using System.Buffers.Text;
using System.Text.RegularExpressions;

namespace MagicCube.Services;

/// <summary>The fields that a client may write. What it leaves out keeps its value.</summary>
internal sealed partial record RankingChange(
    string? Cubecode,
    string? Userkey,
    string? Steps,
    int? Score,
    long? Download,
    string? State,
    string? Images,
    string? Url,
    bool? IsLegal)
{
    /// <summary>Letters and digits only: a dot (a star) or a demonstration's mark is the operator's to give.</summary>
    private static readonly Field PlayerId = new("userkey", 1, 45, char.IsAsciiLetterOrDigit);
    private static readonly Field Thumbnail = new("images", 0, 16_384, Field.IsCode);
    private static readonly Field Link = new("url", 1, 199, Field.IsText);

    /// <summary>Refuses what cannot become a new record.</summary>
    public RankingChange CheckedAsNew()
    {
        Field.CubeCode.Check(Cubecode);
        PlayerId.Check(Userkey);
        Field.Steps.Check(Steps);
        return Download is null or 0 ? Checked() : throw Field.Refusal("A new record has no downloads.");
    }

    /// <summary>Refuses what cannot be changed in a record.</summary>
    public RankingChange CheckedAsUpdate() => (Cubecode, Userkey, Download) is (null, null, null)
        ? Checked()
        : throw Field.Refusal("\"cubecode\", \"userkey\" and \"download\" cannot be changed.");

    private RankingChange Checked()
    {
        if (IsLegal == true)
            throw Field.Refusal("Only an operator approves a link.", StatusCodes.Status403Forbidden);
        if (Score != Field.Steps.CheckIfGiven(Steps)?.Count(c => c == ','))
            throw Field.Refusal("\"score\" must be the number of moves in \"steps\".");
        if (!Base64.IsValid(Thumbnail.CheckIfGiven(Images)))
            throw Field.Refusal("\"images\" must be Base64.");
        if (Url is not null && !LinkPattern().IsMatch(Link.Check(Url)))
            throw Field.Refusal("\"url\" must be an http, https or ftp address.");
        Field.State.CheckIfGiven(State);
        return this;
    }

    [GeneratedRegex(@"^(https?|ftp)://\S.\S*$")]
    private static partial Regex LinkPattern();
}
