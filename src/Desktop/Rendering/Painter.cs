using Rlgl = Raylib_cs.Rlgl;

namespace Hangtime.Desktop.Rendering;

/// <summary>Carries out draw calls: picks each one's shader and sets the card's state to suit its material.</summary>
internal sealed unsafe class Painter : IDisposable
{
    private const int CullFront = 0;
    private const int CullBack = 1;

    // A software driver shades and sorts triangles on this thread and fills pixels on its own threads only once the
    // work is handed over; handing it over every so many triangles keeps both busy instead of taking turns.
    private const int TrianglesPerHandover = 4 * 1024;

    private readonly Dictionary<Features, ShaderProgram> _programs = [];
    private readonly CardCache<Mesh, CardMesh> _meshes = new(_ => new CardMesh());
    private readonly CardCache<Texture, CardTexture> _textures = new(texture => new CardTexture(texture));
    private readonly Mesh _wholeView = WholeView();
    private PassValues _pass;
    private int _passNumber;
    private int _trianglesSinceHandover;

    public Painter() => Hangtime.Engine.Census.Counts.CardCopies = () => _meshes.Live + _textures.Live;

    public int CallCount { get; set; }

    public static void Clear(Color? color)
    {
        Rlgl.EnableDepthMask();
        Pixel pixel = color ?? default;
        Rlgl.ClearColor(pixel.R, pixel.G, pixel.B, pixel.A);
        Gl.Clear(color is null ? Gl.DepthBit : Gl.DepthBit | Gl.ColorBit);
    }

    public Surface SurfaceOf(CameraTarget target) => _textures[target].Surface!;

    public void BeginPass(in PassValues values) => (_pass, _passNumber) = (values, _passNumber + 1);

    public void DrawWorld(ReadOnlySpan<DrawCall> calls, Shadows shadows)
    {
        foreach (ref readonly DrawCall call in calls)
        {
            Material material = call.Material;
            bool opaque = material.Blending == Blending.Opaque;
            SetDepth(test: material.HiddenByOthers, write: opaque, offset: material.IsDecal ? -2 : 0);
            SetCulling(material.TwoSided, call.ToWorld);
            Draw(call, FeaturesOf(call, shadows) | Features.Hazy);
        }
    }

    public void DrawOverlay(ReadOnlySpan<DrawCall> calls)
    {
        SetDepth(test: false, write: false);
        Rlgl.DisableBackfaceCulling();
        foreach (ref readonly DrawCall call in calls)
            Draw(call, FeaturesOf(call, Shadows.None) & ~(Features.Lit | Features.Glossy | Features.Rusty));
    }

    /// <summary>
    /// Hands what has been sent so far to a software driver's filling threads, where the next work does not need it
    /// filled first, so that its pixels are filled while this thread prepares that work.
    /// </summary>
    public void HandOver()
    {
        if (!Driver.IsSoftware || _trianglesSinceHandover == 0)
            return;

        Gl.Flush();
        _trianglesSinceHandover = 0;
    }

    public void DrawDepth(ReadOnlySpan<DrawCall> calls)
    {
        // Only the faces turned to the sun can be the nearest it sees, unless a material shows both.
        SetDepth(test: true, write: true, offset: 2);
        foreach (ref readonly DrawCall call in calls)
        {
            SetCulling(call.Material.TwoSided, call.ToWorld);
            Use(Features.DepthOnly, new CallValues { ToWorld = call.ToWorld });
            Draw(call.Mesh, call.Part);
        }
    }

    /// <summary>Fills whatever the opaque calls left uncovered, so that no pixel is shaded twice.</summary>
    public void DrawSky(in View view, Texture? clouds)
    {
        // The sky's triangle is given in clip space; its matrix turns that into a direction.
        Matrix4x4 clipToDirection = Matrix4x4.CreateScale(1 / view.Projection.M11, 1 / view.Projection.M22, 1)
            * Matrix4x4.CreateFromQuaternion(view.Rotation);
        SetDepth(test: true, write: false);
        SetBlending(Blending.Opaque);
        Rlgl.DisableBackfaceCulling();
        Use(Features.Sky | Bind(clouds), new CallValues { ToWorld = clipToDirection });
        Draw(_wholeView, _wholeView.Part(0));
    }

    public void KeepOnCard(Mesh mesh)
    {
        _meshes[mesh].Send(mesh);
        mesh.KeepOnlyOnCard();
    }

    public void FreeOrphans()
    {
        _meshes.Sweep();
        _textures.Sweep();
    }

    public void Dispose()
    {
        _meshes.Dispose();
        _textures.Dispose();
        foreach (ShaderProgram program in _programs.Values)
            program.Dispose();
    }

    private static Features FeaturesOf(in DrawCall call, Shadows shadows)
    {
        Features lit = Features.Lit | shadows switch
        {
            Shadows.Hard => Features.Shadowed,
            Shadows.Soft when Display.Quality.SoftShadows => Features.Shadowed | Features.SoftShadows,
            Shadows.Soft => Features.Shadowed,
            _ => Features.None,
        };
        Features shading = call.Material.Shading switch
        {
            Shading.Matte => lit,
            Shading.Glossy => lit | Features.Glossy | (call.Rust > 0 ? Features.Rusty : Features.None),
            Shading.DistanceField => Features.DistanceField,
            _ => Features.None,
        };
        return shading | call.Material.Blending switch
        {
            Blending.Opaque => Features.Opaque,
            Blending.Additive => Features.Additive,
            _ => Features.None,
        };
    }

    private static void SetDepth(bool test, bool write, float offset = 0)
    {
        (test ? Rlgl.EnableDepthTest : (Action)Rlgl.DisableDepthTest)();
        (write ? Rlgl.EnableDepthMask : (Action)Rlgl.DisableDepthMask)();
        (offset != 0 ? Gl.Enable : Gl.Disable)(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(offset, offset);
    }

    // Our triangles are clockwise from outside, which OpenGL calls their back; a mirror turns that round again.
    private static void SetCulling(bool twoSided, in Matrix4x4 toWorld)
    {
        (twoSided ? Rlgl.DisableBackfaceCulling : (Action)Rlgl.EnableBackfaceCulling)();
        Rlgl.SetCullFace(toWorld.GetDeterminant() < 0 ? CullBack : CullFront);
    }

    private static void SetBlending(Blending blending)
    {
        (blending == Blending.Opaque ? Rlgl.DisableColorBlend : (Action)Rlgl.EnableColorBlend)();
        if (blending == Blending.Additive)
            Gl.BlendFactors(Rlgl.SRC_ALPHA, Rlgl.ONE, Rlgl.ZERO, Rlgl.ONE);
        else
            Gl.BlendFactors(Rlgl.SRC_ALPHA, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.ONE, Rlgl.ONE_MINUS_SRC_ALPHA);
    }

    private static Mesh WholeView()
    {
        var mesh = new Mesh("Whole view");
        mesh.AddTriangle(Corner(-1, -1), Corner(-1, 3), Corner(3, -1));
        return mesh;

        int Corner(float x, float y) => mesh.Add(new Vertex { Position = new Vector3(x, y, 1) });
    }

    private void Draw(in DrawCall call, Features features)
    {
        SetBlending(call.Material.Blending);
        Use(features | Bind(call.Material.Texture), CallValues.Of(call));
        Draw(call.Mesh, call.Part);
    }

    private void Draw(Mesh mesh, MeshPart part)
    {
        _meshes[mesh].Draw(mesh, part.Start, part.Count);
        CallCount++;
        _trianglesSinceHandover += part.Count / 3;
        if (_trianglesSinceHandover >= TrianglesPerHandover)
            HandOver();
    }

    private Features Bind(Texture? texture)
    {
        if (texture is null)
            return Features.None;

        _textures[texture].Bind(texture);
        return Features.Textured;
    }

    private void Use(Features features, in CallValues values)
    {
        if (!_programs.TryGetValue(features, out ShaderProgram? program))
            _programs[features] = program = new ShaderProgram(features);

        program.Use();
        if (program.PassNumber != _passNumber)
        {
            program.PassNumber = _passNumber;
            program.Set(_pass);
        }

        program.Set(values);
    }
}
