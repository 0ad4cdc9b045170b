namespace MagicCube.Platform;

/// <summary>What a <see cref="Sequence"/> waits for before its next step.</summary>
public readonly record struct Wait
{
    /// <summary>The next frame, after its <c>OnFrame</c> callbacks.</summary>
    public static Wait Frame => default;

    /// <summary>The end of the next physics step.</summary>
    public static Wait PhysicsStep => new() { Moment = Moment.PhysicsStep };

    /// <summary>The moment after the frame has been drawn.</summary>
    public static Wait FrameEnd => new() { Moment = Moment.FrameEnd };

    internal Moment Moment { get; private init; }

    internal float Delay { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    /// <summary>The first frame after so much game time.</summary>
    public static Wait Seconds(float seconds) => new() { Delay = seconds };

    /// <summary>The first later frame in which a condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>The first later frame in which a task has ended, in whatever way.</summary>
    public static Wait For(Task task) => Until(() => task.IsCompleted);
}

/// <summary>The points of a frame at which sequences go on.</summary>
internal enum Moment
{
    Frame,
    PhysicsStep,
    FrameEnd,
}
