using Silk.NET.OpenGL;

namespace MagicCube.Desktop;

/// <summary>The program that colours surfaces. The light is fixed to the camera, and leaves no side dark.</summary>
internal sealed unsafe class SurfaceShader : IDisposable
{
    public const uint PositionSlot = 0;
    public const uint NormalSlot = 1;
    public const uint UvSlot = 2;

    /// <summary>The first of the four slots that hold a copy's matrix.</summary>
    public const uint InstanceSlot = 3;

    /// <summary>The texture unit of a mosaic's tile; the picture has unit 0.</summary>
    public const int TileUnit = 1;

    private const string VertexSource = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec2 uv;
        layout(location = 3) in mat4 instance;
        uniform mat4 toView, projection;
        uniform vec4 region;
        out vec3 facing, toEye;
        out vec2 texel;

        void main() {
            mat4 model = toView * instance;
            vec4 inView = model * vec4(position, 1);
            // The cofactors keep a normal square to its surface under any scale.
            vec3 x = model[0].xyz, y = model[1].xyz, z = model[2].xyz;
            facing = normalize(mat3(cross(y, z), cross(z, x), cross(x, y)) * normal);
            toEye = normalize(-inView.xyz);
            texel = region.xy + uv * region.zw;
            gl_Position = projection * inView;
            // The game's depth runs from 0 to 1, OpenGL's from -1.
            gl_Position.z = 2 * gl_Position.z - gl_Position.w;
        }
        """;

    private const string FragmentSource = """
        const vec3 toLight = normalize(vec3(-0.28, 0.64, -0.72));
        const float ambient = 0.86, diffuse = 0.155, sheen = 0.09, highlight = 0.3;
        uniform sampler2D picture, tile;
        uniform vec4 tint;
        uniform float gloss;
        in vec3 facing, toEye;
        in vec2 texel;
        out vec4 colour;

        void main() {
            colour = tint;
        #if defined(TILED)
            // Two cells' colours blend over one pixel of the screen, however large the cells are.
            vec2 size = textureSize(picture, 0), cell = texel * size, seam = round(cell);
            colour *= textureLod(picture, (seam + clamp((cell - seam) / fwidth(cell), -0.5, 0.5)) / size, 0);
            colour *= textureGrad(tile, fract(cell), dFdx(cell), dFdy(cell));
        #elif defined(TEXTURED)
            colour *= texture(picture, texel);
        #endif
        #ifdef LIT
            vec3 normal = normalize(facing);
            float broad = max(dot(normal, normalize(toLight + toEye)), 0);
            broad *= broad;
            float narrow = broad * broad;
            narrow *= narrow;
            narrow *= narrow * narrow;
            // A broad sheen gives near-black plastic its shape; on a bright colour it would only look milky.
            float darkness = colour.a - max(colour.r, max(colour.g, colour.b));
            float shine = gloss * (sheen * broad * darkness + highlight * narrow * colour.a);
            colour.rgb = colour.rgb * (ambient + diffuse * dot(normal, toLight)) + shine;
        #endif
        }
        """;

    private readonly GL gl;
    private readonly uint program;
    private readonly (int ToView, int Projection, int Region, int Tint, int Gloss) uniforms;

    /// <exception cref="PlatformNotSupportedException">The driver does not take the program.</exception>
    public SurfaceShader(GL gl, bool isTextured, bool isTiled, bool isLit)
    {
        this.gl = gl;
        program = gl.CreateProgram();
        var head = "#version 330 core\n" + Flag("TEXTURED", isTextured) + Flag("TILED", isTiled) + Flag("LIT", isLit);
        Attach(ShaderType.VertexShader, head + VertexSource);
        Attach(ShaderType.FragmentShader, head + FragmentSource);
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new PlatformNotSupportedException($"OpenGL refuses a shader: {gl.GetProgramInfoLog(program)}");

        uniforms = (Find("toView"), Find("projection"), Find("region"), Find("tint"), Find("gloss"));
        gl.UseProgram(program);
        gl.Uniform1(Find("tile"), TileUnit);

        static string Flag(string name, bool isSet) => isSet ? $"#define {name}\n" : "";
        int Find(string name) => gl.GetUniformLocation(program, name);
    }

    public void Use(Material material, Matrix4x4 toView, Matrix4x4 projection)
    {
        var region = material.TextureRegion;
        gl.UseProgram(program);
        gl.UniformMatrix4(uniforms.ToView, 1, false, (float*)&toView);
        gl.UniformMatrix4(uniforms.Projection, 1, false, (float*)&projection);
        gl.Uniform4(uniforms.Region, region.X, region.Y, region.Width, region.Height);
        gl.Uniform4(uniforms.Tint, Premultiply(material.Color));
        gl.Uniform1(uniforms.Gloss, material.Gloss);
    }

    public void Dispose() => gl.DeleteProgram(program);

    private static Vector4 Premultiply(Rgba colour)
    {
        var channels = Vector4.Clamp(new(colour.R, colour.G, colour.B, colour.A), Vector4.Zero, Vector4.One);
        return (channels with { W = 1 }) * channels.W;
    }

    private void Attach(ShaderType stage, string source)
    {
        var shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        gl.AttachShader(program, shader);
        gl.DeleteShader(shader);
    }
}
