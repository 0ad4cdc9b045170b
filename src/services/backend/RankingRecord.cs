namespace MagicCube.Services;

/// <summary>A shared puzzle, as every player may read it.</summary>
internal sealed record RankingRecord(
    string ObjectId,
    string Cubecode,
    string Userkey,
    string Steps,
    int Score,
    long Download,
    string? State,
    string? Images,
    string? Message,
    string? Url,
    bool IsLegal,
    string CreatedAt);
