namespace MagicCube.Platform;

/// <summary>The machine that the game runs on. Every member is called on the frame thread.</summary>
public interface IHost
{
    /// <summary>The program's version text.</summary>
    string Version { get; }

    /// <summary>Whether the online services are worth trying.</summary>
    bool IsOnline { get; }

    void Play(Sound sound, float volume);

    /// <summary>Draws a camera's view off screen, over its scene's backdrop, and reads the pixels back.</summary>
    Texture Capture(CameraPass view, int width, int height);

    /// <summary>Starts taking typed text for a field at a place of the screen; null stops it.</summary>
    void TakeText(Rect? field);

    /// <summary>Shows a page in the player's browser.</summary>
    void OpenPage(Uri address);

    /// <summary>Calls a method of the host by name. Any answer comes through <see cref="FrameLoop.Send"/>.</summary>
    void Call(string method, params string[] arguments);

    void Quit();
}
