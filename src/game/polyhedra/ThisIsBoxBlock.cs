namespace MagicCube.Game;

/// <summary>A face: one sticker of the visible polyhedron.</summary>
public sealed class ThisIsBoxBlock : Component
{
    private const int NothingWaiting = -1;

    /// <summary>A slot has taken the face in the transfer that is under way.</summary>
    public bool isChecked { get; set; }

    /// <summary>The colour that the face shows.</summary>
    public int colorId { get; set; }

    /// <summary>The tag that travels with the colour.</summary>
    public int InitLayerId { get; set; }

    /// <summary>The tag that the face takes when the turn is finished.</summary>
    public int TransferLayerId { get; set; } = NothingWaiting;

    /// <summary>The colour that the face takes when the turn is finished.</summary>
    public int TransferColorId { get; set; } = NothingWaiting;

    /// <summary>False while the face's layer is switched off, which greys it out.</summary>
    public bool isEnable { get; set; } = true;

    /// <summary>Takes over what the last transfer left waiting.</summary>
    public void Commit()
    {
        (colorId, InitLayerId) = (TransferColorId, TransferLayerId);
        (TransferColorId, TransferLayerId) = (NothingWaiting, NothingWaiting);
        Paint();
    }

    public void Paint() => Node.Get<Renderer>().Material = isEnable ? Materials.Stickers[colorId] : Materials.Neutral;
}
