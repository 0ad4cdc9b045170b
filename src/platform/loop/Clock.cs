namespace MagicCube.Platform;

/// <summary>Game time. It advances once a frame, by whatever the host says has passed.</summary>
public sealed class Clock
{
    /// <summary>The seconds that one physics step covers.</summary>
    public const float PhysicsStep = 1f / 120;

    /// <summary>After a stall the game goes on from where it was instead of leaping ahead.</summary>
    private const float LongestFrame = 0.1f;

    private double physicsTime;

    /// <summary>The seconds that this frame covers.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Seconds of game time since the start.</summary>
    public float Time => (float)Elapsed;

    /// <summary>Seconds since the start, stalls included.</summary>
    public double RealTime { get; private set; }

    /// <summary>The number of this frame, from 1.</summary>
    public long Frame { get; private set; }

    /// <summary>Where the date and the time of day come from.</summary>
    public TimeProvider Calendar { get; set; } = TimeProvider.System;

    internal double Elapsed { get; private set; }

    internal void Advance(float seconds)
    {
        DeltaTime = MathF.Min(seconds, LongestFrame);
        Elapsed += DeltaTime;
        RealTime += seconds;
        Frame++;
    }

    /// <summary>Takes one physics step if the physics is a whole step behind.</summary>
    internal bool TakePhysicsStep()
    {
        if (physicsTime + PhysicsStep > Elapsed + 1e-6)
            return false;

        physicsTime += PhysicsStep;
        return true;
    }
}
