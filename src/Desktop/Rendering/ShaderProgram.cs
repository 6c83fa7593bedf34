/*
 * Builds one GPU program for one combination of Features and sends it its uniform values. The
 * constructor puts the vertex and fragment sources together in native memory from shared byte
 * arrays, compiles them and looks up the uniform locations. After that a caller makes the program
 * current with Use, then sends pass values and call values with Set. Painter keeps one instance
 * per combination and compares PassNumber with its own count, so pass values are sent once per
 * pass and program.
 */
using System.Runtime.InteropServices;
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
    // A new effect on screen can need a new program in the middle of a race, so the sources are read once, and each
    // program is put together outside the managed heap.
    private static readonly byte[] SurfaceBody = Utf8(Source("Common") + Source("Surface"));
    private static readonly byte[] SkyBody = Utf8(Source("Common") + Source("Sky"));
    private static readonly byte[] Version = Utf8("#version 330\n");
    private static readonly byte[] VertexStage = Utf8("#define VertexStage\n#define varying out\n");
    private static readonly byte[] FragmentStage = Utf8("#define varying in\n");
    /// <summary>
    /// Each define is spelt from the enum member's own name, so renaming a member changes the
    /// symbol the shader sources are compiled with.
    /// </summary>
    private static readonly (Features Feature, byte[] Define)[] Defines =
    [
        .. Enum.GetValues<Features>().Where(feature => feature != Features.None)
            .Select(feature => (feature, Utf8($"#define {feature}\n"))),
    ];

    private readonly Shader _shader;
    private readonly int _pass;
    private readonly int _call;

    public ShaderProgram(Features features)
    {
        // Sky alone picks the body; the other flags act only through their defines.
        ReadOnlySpan<byte> body = features.HasFlag(Features.Sky) ? SkyBody : SurfaceBody;
        _shader = Compile(features, body);
        if (_shader.Id == 0 || _shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The shader for {features} did not compile.");

        // Locations belong to this linked program, so they are looked up once here and kept for
        // each later Set.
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

    /// <summary>
    /// Writes to the program in use, so Use comes first. The count is in vec4s: CallValues is a
    /// matrix and four vectors, 128 bytes, so 128 / 16 = 8. A record whose size is no multiple of
    /// 16 would lose its tail.
    /// </summary>
    private static void Send<T>(int location, T values)
        where T : unmanaged =>
        Rlgl.SetUniform(location, &values, (int)ShaderUniformDataType.Vec4, sizeof(T) / sizeof(Vector4));

    private static Shader Compile(Features features, ReadOnlySpan<byte> body)
    {
        int headerLength = Version.Length;
        foreach ((Features feature, byte[] define) in Defines)
            headerLength += (features & feature) != 0 ? define.Length : 0;

        // Sized for the vertex text, whose stage lines take 40 bytes against the fragment's 19, so
        // both texts fit; the last byte added is for the closing zero.
        int length = headerLength + VertexStage.Length + body.Length + 1;
        byte* vertex = (byte*)NativeMemory.Alloc((nuint)length), fragment = (byte*)NativeMemory.Alloc((nuint)length);
        try
        {
            var header = new Span<byte>(vertex, headerLength);
            Version.CopyTo(header);
            int at = Version.Length;
            foreach ((Features feature, byte[] define) in Defines)
            {
                if ((features & feature) == 0)
                    continue;
                define.CopyTo(header[at..]);
                at += define.Length;
            }

            // GLSL wants #version before everything else, so the shared header goes first in both
            // texts and the stage lines follow it.
            header.CopyTo(new Span<byte>(fragment, headerLength));
            Finish(new Span<byte>(vertex + headerLength, length - headerLength), VertexStage, body);
            Finish(new Span<byte>(fragment + headerLength, length - headerLength), FragmentStage, body);
            return Raylib.LoadShaderFromMemory((sbyte*)vertex, (sbyte*)fragment);
        }
        finally
        {
            NativeMemory.Free(vertex);
            NativeMemory.Free(fragment);
        }

        static void Finish(Span<byte> rest, ReadOnlySpan<byte> stage, ReadOnlySpan<byte> body)
        {
            stage.CopyTo(rest);
            body.CopyTo(rest[stage.Length..]);
            // The text is passed as a bare pointer, so this zero is what marks its end.
            rest[stage.Length + body.Length] = 0;
        }
    }

    private static byte[] Utf8(string text) => System.Text.Encoding.UTF8.GetBytes(text);

    private static string Source(string name)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(name + ".glsl")!);
        return reader.ReadToEnd();
    }
}
