namespace MagicCube.Game;

/// <summary>Cuts its node's mesh along every swipe of the mouse. What it cuts off can be cut again.</summary>
public sealed class TouchToPlane : MeshCutter
{
    /// <summary>How far behind the swipe the third point of the plane is taken.</summary>
    private const float Depth = 10;

    /// <summary>The screen pixel at which the button went down.</summary>
    private Vector2 m_TouchBeganPos;

    /// <summary>The cutting plane in the node's space.</summary>
    private Vector3 m_ClipPlaneNormal, m_ClipPlanePoint;

    /// <summary>A cut point that falls on a vertex takes that one instead of a new one.</summary>
    public bool m_IsClearSamePoint { get; init; }

    /// <summary>Lays the plane through three screen points with depths; false if the first two are the same.</summary>
    public bool UpdateClipPlane(
        Vector3 touchBeganPoint_sceen, Vector3 touchEndPoint_sceen, Vector3 normalEndPoint_screen)
    {
        if (touchBeganPoint_sceen.IsAt(touchEndPoint_sceen))
            return false;

        var (began, end) = (ToLocal(touchBeganPoint_sceen), ToLocal(touchEndPoint_sceen));
        var normal = Vector3.Cross(ToLocal(normalEndPoint_screen) - began, end - began);
        m_ClipPlaneNormal = normal.IsAt(Vector3.Zero) ? Vector3.Zero : Vector3.Normalize(normal);
        m_ClipPlanePoint = end;
        return true;

        Vector3 ToLocal(Vector3 point) => Node.ToLocal(Node.Scene!.MainCamera!.ToWorld(point.AsVector2(), point.Z));
    }

    /// <summary>Cuts by the plane, and keeps what lies behind it.</summary>
    public void ClipMesh()
    {
        var plane = new Plane(m_ClipPlaneNormal, -Vector3.Dot(m_ClipPlaneNormal, m_ClipPlanePoint));
        var cut = new MeshCut(Renderer.Mesh, plane, m_IsClearSamePoint);

        // Were a miss to leave an empty piece, every swipe would double the number of cutters.
        if (!cut.Divides)
            return;

        foreach (var vertex in cut.NewVertices)
            Log.Info($"纹理坐标{vertex.Uv}");
        foreach (var corner in cut.CapCorners)
            Log.Info($"{corner.Index}wwww{corner.Angle}");
        Part(cut.Below, cut.Above, m_ClipPlaneNormal)
            .Add(new TouchToPlane { m_IsClearSamePoint = m_IsClearSamePoint, Parted = Parted });
    }

    protected override void OnFrame()
    {
        if (App.Mouse.WasPressed)
            m_TouchBeganPos = App.Mouse.Position;
        if (!App.Mouse.WasReleased || App.Touches.Any(touch => touch.IsOnWidget))
            return;

        var (began, end, near) = (m_TouchBeganPos, App.Mouse.Position, Node.Scene!.MainCamera!.Near);
        if (UpdateClipPlane(new(began, near), new(end, near), new(began, near + Depth)))
            ClipMesh();
    }
}
