namespace MagicCube.Platform;

/// <summary>What is on the screen: a 3D world that cameras see, and a canvas of widgets drawn over it.</summary>
public sealed partial class Scene(string name)
{
    private readonly List<CameraPass> passes = [];
    private readonly List<CameraPass> drawList = [];
    private readonly Dictionary<(string Receiver, string Method), Action<string>> receivers = [];

    public string Name { get; } = name;

    public SceneNode World { get; } = new("World");

    /// <summary>The root of the widgets: origin in the middle of the screen, y up, later nodes on top.</summary>
    public SceneNode Canvas { get; } = new("Canvas");

    /// <summary>The size of the screen in the canvas's units.</summary>
    public Vector2 CanvasSize { get; set; } = new(320, 640);

    /// <summary>The picture that is stretched behind everything.</summary>
    public Texture Backdrop { get; set; } = Theme.Backdrop;

    /// <summary>The camera through which taps reach the world: the one of the lowest order.</summary>
    public Camera? MainCamera => passes.FirstOrDefault()?.Camera;

    /// <summary>The text field that takes what is typed.</summary>
    public TextField? Focus { get; internal set; }

    /// <summary>The widget under the pointer.</summary>
    internal SceneNode? Hovered { get; set; }

    public Vector2 ScreenToCanvas(Vector2 screenPoint) => (screenPoint / Screen.Size - new Vector2(0.5f)) * CanvasSize;

    public Vector2 CanvasToScreen(Vector2 canvasPoint) => (canvasPoint / CanvasSize + new Vector2(0.5f)) * Screen.Size;

    /// <summary>Takes the messages that the host sends to a named receiver and method.</summary>
    public void Receive(string receiver, string method, Action<string> handler) =>
        receivers[(receiver, method)] = handler;

    /// <summary>What each live camera sees now, in the order of drawing.</summary>
    public IReadOnlyList<CameraPass> BuildDrawList()
    {
        drawList.Clear();
        foreach (var pass in passes)
        {
            if (pass.Camera.IsLive)
                drawList.Add(pass.Collect(pass.Camera.Aspect));
        }

        return drawList;
    }

    internal void Deliver(string receiver, string method, string argument)
    {
        if (receivers.TryGetValue((receiver, method), out var handler))
            handler(argument);
        else
            Log.Warn($"Nothing in the scene {Name} receives {receiver}.{method}");
    }

    internal void Add(Camera camera) =>
        passes.Insert(passes.Count(pass => pass.Camera.Order <= camera.Order), new CameraPass(camera));

    internal void Remove(Camera camera) => passes.RemoveAll(pass => pass.Camera == camera);
}
