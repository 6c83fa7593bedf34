using Raylib_cs;

namespace Hangtime.Desktop.Rendering;

/// <summary>
/// What a shader is compiled with; each becomes a #define. A software rasteriser pays for every branch in every
/// pixel, so each combination in use gets a program of its own.
/// </summary>
[Flags]
internal enum Features
{
    None = 0,
    Sky = 1 << 0,
    DepthOnly = 1 << 1,
    Lit = 1 << 2,
    Glossy = 1 << 3,
    Rusty = 1 << 4,
    Textured = 1 << 5,
    DistanceField = 1 << 6,
    Shadowed = 1 << 7,
    SoftShadows = 1 << 8,
    Hazy = 1 << 9,
    Additive = 1 << 10,
    Opaque = 1 << 11,
}

internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly Shader _shader;
    private readonly int _pass;
    private readonly int _call;

    public ShaderProgram(Features features)
    {
        string header = "#version 330\n" + string.Concat(Enum.GetValues<Features>()
            .Where(feature => (features & feature) != 0)
            .Select(feature => $"#define {feature}\n"));
        string body = Source("Common") + Source(features.HasFlag(Features.Sky) ? "Sky" : "Surface");
        _shader = Raylib.LoadShaderFromMemory(
            $"{header}#define VertexStage\n#define varying out\n{body}", $"{header}#define varying in\n{body}");
        if (_shader.Id == 0 || _shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The shader for {features} did not compile.");

        _pass = Raylib.GetShaderLocation(_shader, "passValues");
        _call = Raylib.GetShaderLocation(_shader, "callValues");
        Raylib.SetShaderValue(
            _shader, Raylib.GetShaderLocation(_shader, "shadowMap"), ShadowMap.TextureSlot, ShaderUniformDataType.Int);
    }

    /// <summary>The pass whose values it was last given.</summary>
    public int PassNumber { get; set; }

    public void Use() => Rlgl.EnableShader(_shader.Id);

    public void Set(PassValues values) => Send(_pass, values);

    public void Set(CallValues values) => Send(_call, values);

    public void Dispose() => Raylib.UnloadShader(_shader);

    private static void Send<T>(int location, T values)
        where T : unmanaged =>
        Rlgl.SetUniform(location, &values, (int)ShaderUniformDataType.Vec4, sizeof(T) / sizeof(Vector4));

    private static string Source(string name)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(name + ".glsl")!);
        return reader.ReadToEnd();
    }
}
