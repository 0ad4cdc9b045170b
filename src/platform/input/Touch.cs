namespace MagicCube.Platform;

/// <summary>What a finger did in a frame.</summary>
public enum TouchPhase
{
    Began,

    /// <summary>It travelled, and has by now left the neighbourhood of its start.</summary>
    Moved,
    Resting,
    Ended,
}

/// <summary>One finger in one frame. Places are screen pixels.</summary>
public readonly record struct Touch(int Finger, TouchPhase Phase, Vector2 Position)
{
    /// <summary>Where the finger went down.</summary>
    public Vector2 Start { get; init; }

    /// <summary>How far it travelled since the frame before.</summary>
    public Vector2 Delta { get; init; }

    /// <summary>It has reported <see cref="TouchPhase.Moved"/> at some time, and so is no tap.</summary>
    public bool HasMoved { get; init; }

    /// <summary>It went down on a widget, which has a claim on it before the world does.</summary>
    public bool IsOnWidget { get; init; }
}
