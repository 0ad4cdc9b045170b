namespace MagicCube.Platform;

// Where a node stands: in its parent's space (the Local members) and in the world.
public sealed partial class SceneNode
{
    private Matrix4x4 worldMatrix;
    private bool isWorldMatrixKnown;

    public Vector3 LocalPosition { get; set => ChangePose(ref field, value); }

    public Quaternion LocalRotation { get; set => ChangePose(ref field, value); } = Quaternion.Identity;

    public Vector3 LocalScale { get; set => ChangePose(ref field, value); } = Vector3.One;

    /// <summary>The local rotation as Euler angles in degrees; see <see cref="Rotations.ToEuler"/>.</summary>
    public Vector3 LocalEuler
    {
        get => Rotations.ToEuler(LocalRotation);
        set => LocalRotation = Rotations.FromEuler(value);
    }

    /// <summary>
    /// When not 0, the radius in the node's own space of a ball that holds everything below it. Cameras and rays that
    /// miss the ball skip it all.
    /// </summary>
    public float BoundingRadius { get; set; }

    /// <summary>Whether the node is active and not scaled to nothing.</summary>
    public bool IsShown => Active && !IsDestroyed && LocalScale.X != 0 && LocalScale.Y != 0;

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (!isWorldMatrixKnown)
            {
                worldMatrix = Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;
                isWorldMatrixKnown = true;
            }

            return ref worldMatrix;
        }
    }

    public Matrix4x4 LocalMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateFromQuaternion(LocalRotation);
            matrix.X *= LocalScale.X;
            matrix.Y *= LocalScale.Y;
            matrix.Z *= LocalScale.Z;
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation =
            Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>The product of the scales of this node and all above it.</summary>
    public Vector3 Scale => Parent is null ? LocalScale : Parent.Scale * LocalScale;

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    internal float WorldBoundingRadius => BoundingRadius * WorldMatrix.X.Length();

    /// <summary>A point of the node's own space in the world.</summary>
    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A point of the world in the node's own space; the origin if that space is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse)
            ? Vector3.TransformNormal(worldPoint - Position, inverse)
            : Vector3.Zero;

    /// <summary>Turns the node's z axis towards a point of the world, keeping it as upright as it can be.</summary>
    public void LookAt(Vector3 worldPoint) => Rotation = Rotations.Looking(worldPoint - Position, Vector3.UnitY);

    /// <summary>Makes a node the last child of this one without moving it in the world.</summary>
    public void Adopt(SceneNode child)
    {
        var (position, rotation, scale) = (child.Position, child.Rotation, child.Scale);
        Add(child);
        if (!Matrix4x4.Invert(WorldMatrix, out _))
            return;

        child.Position = position;
        child.Rotation = rotation;
        child.LocalScale = scale / Scale;
    }

    /// <summary>Shows the node at scale 1, or hides it by scaling it to nothing; its components keep running.</summary>
    public void Show(bool isShown = true) => LocalScale = isShown ? Vector3.One : Vector3.Zero;

    /// <summary>Hides the node by scaling it to nothing; its components keep running.</summary>
    public void Hide() => Show(false);

    /// <summary>Puts the node at a place of its parent's xy plane.</summary>
    public void MoveTo(float x, float y) => LocalPosition = new Vector3(x, y, 0);

    private void ChangePose<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;

        part = value;
        ForgetWorldMatrix();
    }

    private void ForgetWorldMatrix()
    {
        // A matrix is only ever known together with all above it, so an unknown one ends the descent.
        if (!isWorldMatrixKnown)
            return;

        isWorldMatrixKnown = false;
        foreach (var child in ChildSpan)
            child.ForgetWorldMatrix();
    }
}
