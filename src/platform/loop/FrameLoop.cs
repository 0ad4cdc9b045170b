namespace MagicCube.Platform;

/// <summary>Runs a scene at a time, a frame per <see cref="Tick"/>. <see cref="App"/> shows the newest loop.</summary>
public sealed class FrameLoop
{
    private readonly IReadOnlyList<SceneDefinition> scenes;
    private readonly FrameThread frameThread = new();
    private readonly TouchRouter router = new();
    private SceneDefinition? nextScene;

    /// <param name="scenes">Every scene that can be loaded. The first opens, unless another is loaded first.</param>
    public FrameLoop(IReadOnlyList<SceneDefinition> scenes)
    {
        this.scenes = scenes;
        nextScene = scenes[0];
        Mouse = new Mouse(Touches);
        App.Loop = this;
    }

    public required IHost Host { get; init; }

    public required DataFolder DataFolder { get; init; }

    public required PreferenceStore Preferences { get; init; }

    public Settings Settings { get; init; } = new();

    public Random Random { get; init; } = new();

    public Clock Clock { get; } = new();

    public TouchScreen Touches { get; } = new();

    public Mouse Mouse { get; }

    public OnlineServices Online { get; } = new();

    public Scene Scene { get; private set; } = new("");

    /// <summary>Replaces the running scene when the next frame begins.</summary>
    public void LoadScene(string name) => nextScene = scenes.First(scene => scene.Name == name);

    /// <summary>Readies the scene at a place in the list of scenes, and holds it back until it is activated.</summary>
    public HeldScene HoldScene(int index) => new(this, scenes[index].Name);

    /// <summary>Has the frame thread do something when the next frame begins. Any thread may call this.</summary>
    public void Post(Action work) => frameThread.Post(_ => work(), null);

    /// <summary>Sends a message to a receiver of the scene; see <see cref="Scene.Receive"/>. Any thread may.</summary>
    public void Send(string receiver, string method, string argument) =>
        Post(() => Scene.Deliver(receiver, method, argument));

    /// <summary>Runs one frame.</summary>
    /// <param name="seconds">The time since the frame before.</param>
    /// <param name="draw">Draws the scene; a host without a window gives none.</param>
    public void Tick(float seconds, Action<Scene>? draw = null)
    {
        using var onFrameThread = frameThread.Enter();
        Clock.Advance(seconds);
        OpenNextScene();
        Mouse.BeginFrame();
        Touches.BeginFrame(Scene);
        frameThread.RunPosted();

        Scene.StartNewComponents();
        while (Clock.TakePhysicsStep())
        {
            Scene.PhysicsCallbacks.Run();
            Scene.Contacts.Update();
            Scene.Sequences.Resume(Moment.PhysicsStep);
        }

        router.Route(Scene, Touches, Mouse);

        // What a tap or a late callback made must be started before anything else sees it, or it is drawn.
        Scene.StartNewComponents();
        Scene.FrameCallbacks.Run();
        Scene.Sequences.Resume(Moment.Frame);
        Scene.LateCallbacks.Run();
        Scene.StartNewComponents();
        Scene.GuiCallbacks.Run();

        draw?.Invoke(Scene);
        Scene.Sequences.Resume(Moment.FrameEnd);
        Scene.RemoveDestroyedNodes();
    }

    private void OpenNextScene()
    {
        if (nextScene is not { } definition)
            return;

        nextScene = null;
        Scene.Focus?.Blur();
        router.Forget();
        Scene = new Scene(definition.Name);
        definition.Build(Scene);
        Scene.Open();
    }
}
