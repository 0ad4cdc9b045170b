namespace MagicCube.Game;

/// <summary>A test piece: its button has the node's tween turn it to a target, the short way round.</summary>
public sealed class moveRotate : Component
{
    private SceneNode? button;

    /// <summary>What the node is to look at.</summary>
    public required SceneNode target { get; init; }

    /// <summary>The place on the canvas where the button appears.</summary>
    public required SceneNode ButtonHolder { get; init; }

    protected override void OnGuiEvent() => button ??= ButtonHolder.Add(Ui.Button("Test", 96, Turn, Theme.Accent));

    private void Turn()
    {
        var from = Node.LocalEuler;
        var to = Rotations.ToEuler(Rotations.Looking(target.Position - Node.Position, Vector3.UnitY));
        Node.Get<Tween>().Play(from, Motion.NearestAngles(from, to));
    }
}
