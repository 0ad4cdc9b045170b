namespace MagicCube.Platform;

/// <summary>Steps with waits between them, run over several frames on behalf of a component.</summary>
public sealed class Sequence
{
    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private long waitingSinceFrame;
    private double dueTime;
    private bool hasEnded;

    internal Sequence(Component owner, IEnumerable<Wait> steps) =>
        (this.owner, this.steps) = (owner, steps.GetEnumerator());

    public bool IsRunning => !hasEnded && !owner.Node.IsDestroyed;

    public void Stop() => hasEnded = true;

    /// <summary>Takes the next step if it is due; with no moment given, whatever it waits for.</summary>
    internal void Advance(Moment? moment = null)
    {
        try
        {
            if (!IsRunning || (moment is { } now && !IsDue(now)))
                return;

            if (steps.MoveNext())
                (waitingSinceFrame, dueTime) = (App.Clock.Frame, App.Clock.Elapsed + steps.Current.Delay);
            else
                Stop();
        }
        catch (Exception fault)
        {
            Log.Fault(fault);
            Stop();
        }
    }

    private bool IsDue(Moment now)
    {
        var wait = steps.Current;
        if (wait.Moment != now)
            return false;
        if (now != Moment.Frame)
            return true;

        return App.Clock.Frame > waitingSinceFrame && App.Clock.Elapsed >= dueTime && wait.Condition?.Invoke() != false;
    }
}

/// <summary>The running sequences of a scene.</summary>
internal sealed class SequenceRunner
{
    private readonly List<Sequence> sequences = [];

    public Sequence Start(Component owner, IEnumerable<Wait> steps)
    {
        var sequence = new Sequence(owner, steps);
        sequences.Add(sequence);
        sequence.Advance();
        return sequence;
    }

    public void Resume(Moment moment)
    {
        // Sequences that a step starts wait for the next such moment.
        for (int i = 0, count = sequences.Count; i < count; i++)
            sequences[i].Advance(moment);
        sequences.RemoveAll(sequence => !sequence.IsRunning);
    }
}
