namespace MagicCube.Game;

/// <summary>What the shell asks alike of an ExhibitCube and of a PolyhedronPuzzle.</summary>
public interface IHandTurnedPuzzle
{
    BoxStatu boxStatu { get; set; }

    /// <summary>A move list is being played; clearing this stops it after the move under way.</summary>
    bool isPlay { get; set; }

    bool IsTurning { get; }

    /// <summary>Whether the puzzle is too busy to be left: turning, or playing a move list.</summary>
    bool isReturn();

    /// <summary>Takes the position that a state text describes; an empty or malformed text changes nothing.</summary>
    void Load(string state);

    /// <summary>Brings the status, the buttons and the counter up to date, and tells whether it is solved.</summary>
    bool RestBox();

    /// <summary>Plays the downloaded moves.</summary>
    void StartNetDemoPlay();

    /// <summary>Takes the highlight and the arrows off the selected layers.</summary>
    void ClearSelection();
}
