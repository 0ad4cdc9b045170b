/*
 * Turns the callbacks a node's component receives into lines such as "box tap", in a list owned by
 * the test that made the probe, so order and number of calls can be compared as text.
 */
namespace MagicCube.Platform.Tests;

/// <summary>A component that writes down every callback it gets, and can be told to fail in one.</summary>
internal sealed class Probe(List<string> calls, string? failsIn = null) : Component
{
    protected override void OnCreate() => Note("create");

    protected override void OnStart() => Note("start");

    protected override void OnPhysicsStep() => Note("physics");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnGuiEvent() => Note("gui");

    protected override void OnRemove() => Note("remove");

    protected override void OnPress(bool isPressed) => Note(isPressed ? "press" : "release");

    protected override void OnTap() => Note("tap");

    /// <summary>
    /// The other collider's name is part of the callback text, so failsIn has to be as long, such
    /// as "meets box".
    /// </summary>
    protected override void OnContactBegin(Collider other) => Note("meets " + other.Name);

    protected override void OnContactEnd(Collider other) => Note("leaves " + other.Name);

    private void Note(string callback)
    {
        // The line is added before the throw, so a failing callback still shows in the list.
        calls.Add($"{Name} {callback}");
        if (callback == failsIn)
            throw new InvalidOperationException("on purpose");
    }
}
