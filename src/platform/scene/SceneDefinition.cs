namespace MagicCube.Platform;

/// <summary>A scene that can be loaded: its name, and the builder that fills its world and its canvas.</summary>
public sealed record SceneDefinition(string Name, Action<Scene> Build);

/// <summary>A scene that is ready to replace the running one, and waits to be let in.</summary>
public sealed class HeldScene(FrameLoop loop, string name)
{
    public void Activate() => loop.LoadScene(name);
}
