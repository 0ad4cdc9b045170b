namespace MagicCube.Game;

/// <summary>A test piece: it shuttles along the world's x axis, and logs while the mouse is over it.</summary>
public sealed class NewBehaviourScript : Component
{
    /// <summary>How far it travels to either side of the origin.</summary>
    public const float Reach = 5;

    private const float Speed = 5;

    /// <summary>Whether the mouse lies within the rectangle that the node's mesh takes up on the screen.</summary>
    private bool IsUnderMouse
    {
        get
        {
            var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
            foreach (var vertex in Node.Get<Renderer>().Mesh.Vertices)
            {
                var point = Node.Scene!.MainCamera!.ToScreen(Node.ToWorld(vertex.Position)).AsVector2();
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }

            return Rect.Around((min + max) / 2, max - min).Contains(App.Mouse.Position);
        }
    }

    protected override void OnFrame()
    {
        if (IsUnderMouse)
            Log.Info("This is Cube");
        Node.Position = new Vector3(Motion.Triangle(App.Clock.Time * Speed, 2 * Reach) - Reach, 0, 0);
    }
}
