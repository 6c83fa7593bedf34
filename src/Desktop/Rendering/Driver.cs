using System.Runtime.InteropServices;

namespace Hangtime.Desktop.Rendering;

/// <summary>What we know of whatever draws for the open window.</summary>
internal static unsafe class Driver
{
    public static string Name { get; } = Marshal.PtrToStringUTF8(Gl.GetString(Gl.RendererName)) ?? "";

    public static bool IsSoftware { get; } = new[] { "llvmpipe", "softpipe", "software", "swiftshader", "basic render" }
        .Any(word => Name.Contains(word, StringComparison.OrdinalIgnoreCase));

    /// <summary>OpenGL has no portable way to ask, and the game only wants to know what it can afford.</summary>
    public static int MemoryMb => IsSoftware ? 128 : 2048;

    public static int MostSamples { get; } = ReadInteger(Gl.MaxSamples);

    private static int ReadInteger(uint name)
    {
        int value;
        Gl.GetInteger(name, &value);
        return value;
    }
}
