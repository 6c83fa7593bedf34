/*
 * Binds OpenGL functions by name to typed function pointers, which the rendering classes call like
 * methods. The first use of any pointer loads the system's OpenGL library and looks up all of them
 * at once, through Find. The constants are compiled into their callers, so reading one loads
 * nothing. Most calls act on whatever object is currently bound, so callers must bind theirs
 * first.
 */
using System.Runtime.InteropServices;

namespace Hangtime.Desktop.Rendering;

/// <summary>
/// The few OpenGL calls that the window library does not pass on: 32-bit indices, multisampled targets, depth
/// comparison and the driver's name. First use must come after the window has opened.
/// </summary>
internal static unsafe class Gl
{
    public const uint Triangles = 0x0004;
    public const uint UnsignedByte = 0x1401;
    public const uint UnsignedShort = 0x1403;
    public const uint UnsignedInt = 0x1405;
    public const uint Rgba = 0x1908;
    public const uint Rgba8 = 0x8058;
    public const uint Depth24 = 0x81A6;
    public const uint ColorBit = 0x4000;
    public const uint DepthBit = 0x0100;
    public const uint Texture2D = 0x0DE1;
    public const uint CompareMode = 0x884C;
    /// <summary>
    /// This and the other int constants are passed as the value of a texture parameter, which
    /// OpenGL takes as a signed int; the names of parameters are uint.
    /// </summary>
    public const int CompareToTexture = 0x884E;
    public const uint SwizzleRed = 0x8E42;
    public const uint SwizzleGreen = 0x8E43;
    public const uint SwizzleBlue = 0x8E44;
    public const uint SwizzleAlpha = 0x8E45;
    public const int One = 1;
    public const int Red = 0x1903;
    public const uint Renderbuffer = 0x8D41;
    public const uint ReadFramebuffer = 0x8CA8;
    public const uint DrawFramebuffer = 0x8CA9;
    public const uint VertexBuffer = 0x8892;
    public const uint IndexBuffer = 0x8893;
    public const uint PolygonOffsetFill = 0x8037;
    public const uint MaxSamples = 0x8D57;
    public const uint RendererName = 0x1F01;

    /// <summary>
    /// Must stay above the pointers: static fields are initialised in the order they are written,
    /// and each lookup below needs this handle.
    /// </summary>
    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    /// <summary>
    /// Returns the address of zero-terminated text that the driver owns, so callers copy it and do
    /// not free it.
    /// </summary>
    public static readonly delegate* unmanaged<uint, nint> GetString =
        (delegate* unmanaged<uint, nint>)Find("glGetString");

    /// <summary>
    /// Writes through the pointer, which must have room for as many values as the name asked for
    /// yields; MaxSamples yields one.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int*, void> GetInteger =
        (delegate* unmanaged<uint, int*, void>)Find("glGetIntegerv");

    public static readonly delegate* unmanaged<uint, void> Enable = (delegate* unmanaged<uint, void>)Find("glEnable");

    public static readonly delegate* unmanaged<uint, void> Disable = (delegate* unmanaged<uint, void>)Find("glDisable");

    public static readonly delegate* unmanaged<uint, void> Clear = (delegate* unmanaged<uint, void>)Find("glClear");

    public static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Find("glFlush");

    public static readonly delegate* unmanaged<uint, void> DrawBuffer =
        (delegate* unmanaged<uint, void>)Find("glDrawBuffer");

    public static readonly delegate* unmanaged<uint, void> ReadBuffer =
        (delegate* unmanaged<uint, void>)Find("glReadBuffer");

    /// <summary>
    /// Builds the smaller levels from the largest one, so it has to be called again after each
    /// upload of new pixels.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> GenerateMipmap =
        (delegate* unmanaged<uint, void>)Find("glGenerateMipmap");

    public static readonly delegate* unmanaged<float, float, void> PolygonOffset =
        (delegate* unmanaged<float, float, void>)Find("glPolygonOffset");

    /// <summary>
    /// Takes the source and destination factors for colour, then the same pair for alpha.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, void> BlendFactors =
        (delegate* unmanaged<int, int, int, int, void>)Find("glBlendFuncSeparate");

    public static readonly delegate* unmanaged<uint, uint, int, void> TextureParameter =
        (delegate* unmanaged<uint, uint, int, void>)Find("glTexParameteri");

    /// <summary>
    /// Takes the size in bytes, not elements, and replaces the whole store of the bound buffer. The
    /// data is copied before the call returns, so the caller need pin it only that long.
    /// </summary>
    public static readonly delegate* unmanaged<uint, nint, void*, int, void> BufferData =
        (delegate* unmanaged<uint, nint, void*, int, void>)Find("glBufferData");

    /// <summary>
    /// With an index buffer bound, the last argument is an offset in bytes into it: starting at
    /// index 300 means 600 with two-byte indices and 1200 with four-byte ones.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, nint, void> DrawElements =
        (delegate* unmanaged<uint, int, uint, nint, void>)Find("glDrawElements");

    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers");

    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers");

    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteFramebuffers");

    public static readonly delegate* unmanaged<uint, uint, void> BindRenderbuffer =
        (delegate* unmanaged<uint, uint, void>)Find("glBindRenderbuffer");

    /// <summary>
    /// The second argument is the number of samples per pixel, since this is the multisampling
    /// variant.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, int, int, void> RenderbufferStorage =
        (delegate* unmanaged<uint, int, uint, int, int, void>)Find("glRenderbufferStorageMultisample");

    /// <summary>
    /// Takes the source's corners, then the destination's, then which buffers to copy and the
    /// filter. It copies from the framebuffer bound for reading to the one bound for drawing.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, int, void> Blit =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, int, void>)Find("glBlitFramebuffer");

    public static readonly delegate* unmanaged<int, int, int, int, uint, uint, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, uint, uint, void*, void>)Find("glReadPixels");

    /// <summary>
    /// Looks in the library's own exports first, then asks the driver through the platform's lookup
    /// function. On Windows that lookup needs a current OpenGL context, which is why the window
    /// must be open before any pointer is used.
    /// </summary>
    private static nint Find(string name)
    {
        if (NativeLibrary.TryGetExport(Library, name, out nint exported))
            return exported;

        // Windows exports only the oldest calls; the rest must be asked of the driver.
        string asker = OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB";
        // The lookup function expects a C string, hence the added zero; the bytes need to stay
        // pinned only during the call.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            return ((delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(Library, asker))(text);
    }
}
