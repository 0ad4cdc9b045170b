namespace MagicCube.Platform;

/// <summary>Shows its node only while a condition holds.</summary>
public sealed class ShownWhen(Func<bool> condition) : Component
{
    protected override void OnGuiEvent() => Node.Show(condition());
}
