namespace MagicCube.Game;

/// <summary>A tool that cuts the mesh of its node in two, and gives one piece to a new node beside it.</summary>
public abstract class MeshCutter : Component
{
    /// <summary>Told of each piece of a cut, with the direction in its parent's space that leads away from the other.</summary>
    public Action<SceneNode, Vector3>? Parted { get; init; }

    protected Renderer Renderer => Node.Get<Renderer>();

    /// <summary>Keeps one mesh and returns the new node with the other, which lies towards a local direction.</summary>
    protected SceneNode Part(Mesh kept, Mesh cutOff, Vector3 direction)
    {
        Renderer.Mesh = kept;
        var piece = Node.Parent!.Add(new SceneNode("New Model", Node.LocalPosition) { new Renderer(cutOff, Renderer.Material) }
            .Turned(Node.LocalRotation).Scaled(Node.LocalScale));
        Parted?.Invoke(piece, Node.LocalRotation.Rotate(direction));
        Parted?.Invoke(Node, Node.LocalRotation.Rotate(-direction));
        return piece;
    }
}
