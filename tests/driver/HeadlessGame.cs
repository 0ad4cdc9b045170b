using System.Collections.Concurrent;

namespace MagicCube.Driver;

/// <summary>
/// Runs real scenes without a window, on a manual clock, with seeded randomness and a temporary data folder. A fault
/// that the game logs is thrown from the frame in which it arose.
/// </summary>
public partial class HeadlessGame : IDisposable
{
    private readonly IReadOnlyList<SceneDefinition> scenes;
    private readonly Random random;
    private readonly ConcurrentQueue<string> faults = [];

    /// <summary>Makes the game. Its first frame opens the first scene, so preferences can be set before that.</summary>
    public HeadlessGame(IReadOnlyList<SceneDefinition> scenes, int seed = 1)
    {
        (this.scenes, random) = (scenes, new Random(seed));
        Log.Written += Note;
        Loop = NewLoop();
    }

    /// <summary>Makes a game of one scene, and runs its first frame.</summary>
    public HeadlessGame(Action<Scene> build) : this([new SceneDefinition("test", build)]) => Step();

    public FrameLoop Loop { get; private set; }

    public Scene Scene => Loop.Scene;

    public HeadlessHost Host { get; } = new();

    public PreferenceStore Preferences { get; } = new();

    public Settings Settings { get; } = new();

    public DataFolder DataFolder { get; } = new(Directory.CreateTempSubdirectory("magiccube-").FullName);

    /// <summary>Every line that the game has logged, faults included.</summary>
    public ConcurrentQueue<string> Logged { get; } = [];

    /// <summary>The seconds that each frame covers.</summary>
    public float FrameTime { get; set; } = 1f / 60;

    /// <summary>Lets the game go on after a fault, for a test of just that.</summary>
    public bool AllowsFaults { get; set; }

    /// <summary>What stands in for drawing in each frame; nothing unless it is set.</summary>
    public Action<Scene>? Draw { get; set; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Loop.Tick(FrameTime, Draw);
            if (faults.TryDequeue(out var fault) && !AllowsFaults)
                throw new InvalidOperationException("The game logged a fault: " + fault);
        }
    }

    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime));

    /// <summary>Runs until a condition holds, which it must within so many seconds of game time.</summary>
    public void RunUntil(
        Func<bool> condition,
        float seconds = 120,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string? what = null)
    {
        for (var time = 0f; !condition(); time += FrameTime)
        {
            if (time > seconds)
                throw new TimeoutException($"After {seconds} s of game time it is still not so that {what}");
            Step();
        }
    }

    /// <summary>Starts the program anew on the same preferences and data folder; the next frame is its first.</summary>
    public void Restart() => Loop = NewLoop();

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Log.Written -= Note;
        DataFolder.Dispose();
        Directory.Delete(DataFolder.Path, recursive: true);
    }

    private FrameLoop NewLoop() => new(scenes)
    {
        Host = Host,
        DataFolder = DataFolder,
        Preferences = Preferences,
        Settings = Settings,
        Random = random,
    };

    private void Note(LogLevel level, string text)
    {
        Logged.Enqueue(text);
        if (level == LogLevel.Fault)
            faults.Enqueue(text);
    }
}
