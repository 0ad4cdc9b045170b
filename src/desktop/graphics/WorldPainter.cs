/*
 * Draws a frame's 3D part: Begin sets the shared OpenGL state and paints the backdrop, Draw then
 * adds one camera's batches within its viewport, and EndFrame passes the end of the frame on to
 * the caches. Every surface goes through Use, which picks a shader by the material's features and
 * sets textures, blending and depth to suit. Meshes and textures come from caches, shaders from a
 * dictionary that lives as long as the painter. All of it needs the OpenGL context to be current.
 */
using Silk.NET.OpenGL;
using Texture = MagicCube.Platform.Texture;

namespace MagicCube.Desktop;

/// <summary>Draws the backdrop and what cameras see into the bound render target.</summary>
internal sealed class WorldPainter(GL gl) : IDisposable
{
    /// <summary>Stretches <see cref="Mesh.Quad"/> over the whole viewport.</summary>
    private static readonly List<Matrix4x4> WholeViewport =
        [Matrix4x4.CreateScale(2) * Matrix4x4.CreateTranslation(0, 0, 0.5f)];

    private readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(gl, mesh));
    private readonly GpuCache<Texture, GpuTexture> textures = new(picture => new GpuTexture(gl, picture));
    /// <summary>
    /// Filled on demand, with at most eight programs, one for each combination of the three flags.
    /// </summary>
    private readonly Dictionary<(bool IsTextured, bool IsTiled, bool IsLit), SurfaceShader> shaders = [];
    private Material? backdrop;

    /// <summary>Starts a picture. The widgets' painter shares the context, so no state is taken for granted.</summary>
    public void Begin(RenderTarget target, Texture picture)
    {
        target.Bind();
        gl.Disable(EnableCap.StencilTest);
        gl.Enable(EnableCap.Multisample);
        gl.Enable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.CullFace);
        gl.CullFace(TriangleFace.Back);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.ColorMask(true, true, true, true);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        // Colours are already multiplied by alpha, so the source counts in full. White at alpha
        // 0.5 arrives as 0.5, and over 0.2 gives 0.5 + 0.2 * 0.5 = 0.6.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindSampler(0, 0);

        // The material is kept between frames and made anew only when the picture changes, or on
        // the first call.
        if (backdrop?.Texture != picture)
            backdrop = new Material(Rgba.White) { Texture = picture, IsUnlit = true };
        Confine(new PixelBox(0, 0, target.Width, target.Height));
        Fill(backdrop);
    }

    public void Draw(CameraPass pass, PixelBox viewport)
    {
        // Besides saving work, this keeps a negative size from becoming a huge one in the casts to
        // uint.
        if (viewport.Width <= 0 || viewport.Height <= 0)
            return;

        Confine(viewport);
        if (pass.Camera.Background is { } colour)
            Fill(new Material(colour) { IsUnlit = true, Coverage = Coverage.Overlay });

        // Clearing obeys the depth mask, which the last material may have switched off. It also
        // obeys the scissor box, so other viewports keep their depth.
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        // Mirroring reverses the winding of triangles, and without the swap the visible sides
        // would be culled. This must follow the background, since Fill sets its own winding.
        gl.FrontFace(pass.Camera.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        for (var i = 0; i < pass.Batches.Count; i++)
        {
            var batch = pass.Batches[i];
            // Vectors are rows in these matrices, so the left factor applies first: batch to
            // world, then world to view.
            Use(batch.Material, batch.ToWorld * pass.View, pass.Projection);
            meshes[batch.Mesh].Draw(batch.SubMesh, batch.Instances);
        }
    }

    public void EndFrame()
    {
        meshes.EndFrame();
        textures.EndFrame();
    }

    public void Dispose()
    {
        meshes.Dispose();
        textures.Dispose();
        foreach (var shader in shaders.Values)
            shader.Dispose();
    }

    private void Confine(PixelBox box)
    {
        gl.Viewport(box.X, box.Y, (uint)box.Width, (uint)box.Height);
        gl.Scissor(box.X, box.Y, (uint)box.Width, (uint)box.Height);
    }

    private void Fill(Material material)
    {
        Use(material, Matrix4x4.Identity, Matrix4x4.Identity);
        // Must come after Use, which may have switched the test on for the material's coverage.
        // With the test off, no depth is written either.
        gl.Disable(EnableCap.DepthTest);
        gl.FrontFace(FrontFaceDirection.CW);
        meshes[Mesh.Quad].Draw(0, WholeViewport);
    }

    private void Use(Material material, Matrix4x4 toView, Matrix4x4 projection)
    {
        var (isTextured, isTiled) = (material.Texture is not null, material.Tile is not null);
        var kind = (IsTextured: isTextured, IsTiled: isTiled, IsLit: !material.IsUnlit);
        if (!shaders.TryGetValue(kind, out var shader))
            shaders[kind] = shader = new SurfaceShader(gl, kind.IsTextured, kind.IsTiled, kind.IsLit);

        shader.Use(material, toView, projection);
        // The tile goes first and hands back unit 0, where the picture is then bound.
        if (material.Tile is { } tile)
            BindTile(tile);
        if (material.Texture is { } picture)
            textures[picture].Bind();
        // Opaque surfaces write depth and do not blend. Overlays blend and ignore depth. Any other
        // coverage blends and is hidden by nearer opaque surfaces, but writes no depth itself, so
        // the order of batches decides how such surfaces mix.
        Switch(EnableCap.Blend, material.Coverage != Coverage.Opaque);
        Switch(EnableCap.DepthTest, material.Coverage != Coverage.Overlay);
        gl.DepthMask(material.Coverage == Coverage.Opaque);
    }

    private void BindTile(Texture tile)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + SurfaceShader.TileUnit);
        // A sampler object left on the unit would override the texture's own filter and wrap
        // settings.
        gl.BindSampler(SurfaceShader.TileUnit, 0);
        textures[tile].Bind();
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    private void Switch(EnableCap feature, bool isOn)
    {
        if (isOn)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }
}
