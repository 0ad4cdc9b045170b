namespace MagicCube.Game;

/// <summary>A tool that cuts the mesh of its node in two, and gives one piece to a new node beside it.</summary>
public abstract class MeshCutter : Component
{
    /// <summary>Told of each piece of a cut, with the way from the other to it in their parent's space.</summary>
    public Action<SceneNode, Vector3>? Parted { get; init; }

    protected Renderer Renderer => Node.Get<Renderer>();

    /// <summary>Keeps one mesh and returns the new node with the other, which lies towards a local direction.</summary>
    protected SceneNode Part(Mesh kept, Mesh cutOff, Vector3 direction)
    {
        Renderer.Mesh = kept;
        var piece = new SceneNode("New Model", Node.LocalPosition) { new Renderer(cutOff, Renderer.Material) };
        Node.Parent!.Add(piece.Turned(Node.LocalRotation).Scaled(Node.LocalScale));
        Parted?.Invoke(piece, Node.LocalRotation.Rotate(direction));
        Parted?.Invoke(Node, Node.LocalRotation.Rotate(-direction));
        return piece;
    }
}
