namespace MagicCube.Platform;

/// <summary>Binds an action to the taps on its node's collider.</summary>
public sealed class TapAction(Action? action) : Component
{
    protected internal override void OnTap() => action?.Invoke();
}
