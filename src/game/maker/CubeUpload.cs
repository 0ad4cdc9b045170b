namespace MagicCube.Game;

/// <summary>What there is to share of a made cube: its colours as built, and the moves since.</summary>
public sealed class CubeUpload
{
    /// <summary>The colours that the stickers had when the build ended.</summary>
    private byte[] BlockDict { get; set; } = [];

    /// <summary>The player's moves, such as "x3t,y5f,". The grid's side as an index means the whole cube.</summary>
    public string stepText { get; set; } = "";

    public int MoveCount => BoxBase.CountMoves(stepText);

    public void SaveInitialState(StickerGrid stickers) => BlockDict = stickers.Colors.ToArray();

    /// <summary>Gives every sticker the colour with which it was built.</summary>
    public void RestoreObjectData(StickerGrid stickers) => BlockDict.CopyTo(stickers.Colors);

    /// <summary>Takes the last move off the list and returns it without its comma.</summary>
    public string DropLastMove()
    {
        var start = stepText.AsSpan(..^1).LastIndexOf(',') + 1;
        var move = stepText[start..^1];
        stepText = stepText[..start];
        return move;
    }
}
