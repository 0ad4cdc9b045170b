namespace MagicCube.Platform;

/// <summary>An object of the hosted backend's class "Ranking". Saving leaves a null field as it is.</summary>
public sealed record RankingRecord
{
    /// <summary>The backend's own id of the record.</summary>
    public string? objectId { get; init; }

    /// <summary>The puzzle: a gallery cube's name, or "P" + order + "M" for a cube that a player made.</summary>
    public string? cubecode { get; init; }

    /// <summary>The author's id. A dot in it is a star given by the operator.</summary>
    public string? userkey { get; init; }

    /// <summary>The moves, each followed by a comma.</summary>
    public string? steps { get; init; }

    /// <summary>The number of moves.</summary>
    public int? score { get; init; }

    /// <summary>How often the record was downloaded.</summary>
    public long? download { get; init; }

    /// <summary>The state from which the moves solve a gallery cube.</summary>
    public string? state { get; init; }

    /// <summary>The thumbnail of a made cube: a JPEG in Base64.</summary>
    public string? images { get; init; }

    /// <summary>A line from the operator, shown in the record's row.</summary>
    public string? message { get; init; }

    /// <summary>The author's link.</summary>
    public string? url { get; init; }

    /// <summary>An operator has approved the link.</summary>
    public bool? isLegal { get; init; }
}

/// <summary>The orders in which the backend lists records.</summary>
public enum RankingOrder
{
    MostDownloads,
    FewestMoves,
    Newest,
}
