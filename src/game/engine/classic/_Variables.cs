namespace MagicCube.Game;

/// <summary>The registry of one ClassicCube: its pieces, which is in which place, and its pending turns.</summary>
public sealed partial class _Variables : Component
{
    /// <summary>The 27 cubies, in the order in which they were built.</summary>
    public List<EveryBox> AllEb { get; } = [];

    public List<EveryBox> CenterBox { get; } = [];

    public List<EveryBox> EdgeBox { get; } = [];

    public List<EveryBox> CornerBox { get; } = [];

    /// <summary>The 54 facelets, cubie by cubie.</summary>
    public List<TextureControl> AllTexture { get; } = [];

    /// <summary>The white facelets of the edges.</summary>
    public List<TextureControl> CrossTexture { get; set; } = [];

    /// <summary>The bodies of the cubies.</summary>
    public List<Renderer> AllCubeRenderer { get; } = [];

    /// <summary>The bodies that are highlighted.</summary>
    public List<Renderer> SelectedRender { get; } = [];

    /// <summary>The eight cubies that the running turn carries.</summary>
    public List<EveryBox> MovingBox { get; } = [];

    /// <summary>The local position of each cubie's place.</summary>
    public Dictionary<int, Vector3> IdToPos { get; } = [];

    /// <summary>The home id of the cubie in each place.</summary>
    public Dictionary<int, int> EbIdToInitId { get; } = [];

    /// <summary>The index in <see cref="AllEb"/> of each home id.</summary>
    public Dictionary<int, int> EbinitIdTOKey { get; } = [];

    /// <summary>The home id of the facelet in each place.</summary>
    public Dictionary<int, int> textureIdToInitId { get; } = [];

    /// <summary>The index in <see cref="AllTexture"/> of each home id.</summary>
    public Dictionary<int, int> initIdTOKey { get; } = [];

    // By edge cell, the turn of a face that carries that cell onto the cell in the table's name.
    public IReadOnlyDictionary<int, int> Hash_MPos1 { get; } = HashMPos(0, -90, 90, 180);
    public IReadOnlyDictionary<int, int> Hash_MPos3 { get; } = HashMPos(90, 0, 180, -90);
    public IReadOnlyDictionary<int, int> Hash_MPos5 { get; } = HashMPos(-90, 180, 0, 90);
    public IReadOnlyDictionary<int, int> Hash_MPos7 { get; } = HashMPos(180, 90, -90, 0);

    /// <summary>The centres of the queued turns.</summary>
    public Queue<EveryBox> WillRotationCenter { get; } = [];

    /// <summary>The angles of the queued turns.</summary>
    public Queue<int> WillRotationAngle { get; } = [];

    /// <summary>The buttons of the recorded steps, without the separators.</summary>
    public List<StepClick> AllSc { get; } = [];

    /// <summary>The moves of the game or run so far.</summary>
    public int StepNumber { get; set; }

    /// <summary>The fewest moves in which the cube has been solved; 0 when it never was.</summary>
    public int HightStep { get; set; }

    /// <summary>The picture cube shows its centres.</summary>
    public bool IsCenterNull { get; set; }

    /// <summary>The cubie that now stands in a place.</summary>
    public EveryBox CubieAt(int id) => AllEb[EbinitIdTOKey[EbIdToInitId[id]]];

    /// <summary>The facelet that now lies in a place.</summary>
    public TextureControl FaceletAt(int id) => FaceletFrom(textureIdToInitId[id]);

    /// <summary>The facelet whose home is a place, wherever it lies now.</summary>
    public TextureControl FaceletFrom(int homeId) => AllTexture[initIdTOKey[homeId]];

    /// <summary>A table of turns by the edge cell that they start from.</summary>
    private static Dictionary<int, int> HashMPos(int from1, int from3, int from5, int from7) =>
        new() { [1] = from1, [3] = from3, [5] = from5, [7] = from7 };
}
