/*
 * Wraps an OpenGL framebuffer together with its size and sample count. The factories create one
 * over a given texture or over renderbuffers of its own, while Window stands for framebuffer 0.
 * Drawing goes to whichever surface last had Use called, and CopyTo or ReadInto then moves the
 * pixels on.
 */
using Raylib_cs;

namespace Hangtime.Desktop.Rendering;

/// <summary>Somewhere to draw: the window, a texture, or a scratch buffer that is copied to one of those.</summary>
internal sealed unsafe class Surface : IDisposable
{
    /// <summary>
    /// Only renderbuffers made here are listed and deleted on Dispose; a texture passed in stays
    /// its creator's to free, as ShadowMap does.
    /// </summary>
    private readonly List<uint> _buffers = [];
    private readonly uint _id;

    private Surface(uint id, Int2 size) => (_id, Size) = (id, size);

    public Int2 Size { get; private set; }

    public int Samples { get; private init; } = 1;

    /// <summary>
    /// The same object is returned each time, with its size refreshed from Display, so a resize
    /// shows at the next read of this property.
    /// </summary>
    public static Surface Window
    {
        get
        {
            field.Size = new Int2(Display.Width, Display.Height);
            return field;
        }
    } = new(0, default);

    public static Surface OnTexture(uint texture, Int2 size)
    {
        var surface = new Surface(Rlgl.LoadFramebuffer(), size);
        surface.Attach(texture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D);
        surface.AttachBuffer(Gl.Depth24, FramebufferAttachType.Depth);
        return surface;
    }

    public static Surface OnDepthTexture(uint texture, Int2 size)
    {
        var surface = new Surface(Rlgl.LoadFramebuffer(), size);
        surface.Attach(texture, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D);
        // The draw and read buffer settings belong to the bound framebuffer, hence Use first. With
        // 0, OpenGL's none, a surface without colour can be complete. It stays bound afterwards.
        surface.Use();
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);
        return surface;
    }

    public static Surface Scratch(Int2 size, int samples)
    {
        var surface = new Surface(Rlgl.LoadFramebuffer(), size) { Samples = samples };
        surface.AttachBuffer(Gl.Rgba8, FramebufferAttachType.ColorChannel0);
        surface.AttachBuffer(Gl.Depth24, FramebufferAttachType.Depth);
        return surface;
    }

    public void Use()
    {
        Rlgl.EnableFramebuffer(_id);
        Rlgl.Viewport(0, 0, Size.X, Size.Y);
    }

    /// <summary>
    /// Copies colour only, stretching with linear filtering if the sizes differ. OpenGL requires
    /// equal sizes when the source is multisampled. Both bindings are left changed, so call Use
    /// before drawing again.
    /// </summary>
    public void CopyTo(Surface other)
    {
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, _id);
        Rlgl.BindFramebuffer(Gl.DrawFramebuffer, other._id);
        int filter = Size == other.Size ? Rlgl.TEXTURE_FILTER_NEAREST : Rlgl.TEXTURE_FILTER_LINEAR;
        Gl.Blit(0, 0, Size.X, Size.Y, 0, 0, other.Size.X, other.Size.Y, Gl.ColorBit, filter);
    }

    public void ReadInto(Texture picture)
    {
        Use();
        fixed (Pixel* pixels = picture.Pixels)
            Gl.ReadPixels(0, 0, picture.Width, picture.Height, Gl.Rgba, Gl.UnsignedByte, pixels);
        picture.MarkChanged();
    }

    public void Dispose()
    {
        uint id = _id;
        Gl.DeleteFramebuffers(1, &id);
        foreach (uint buffer in _buffers)
            Gl.DeleteRenderbuffers(1, &buffer);
    }

    private void Attach(uint image, FramebufferAttachType place, FramebufferAttachTextureType kind) =>
        Rlgl.FramebufferAttach(_id, image, place, kind, 0);

    private void AttachBuffer(uint format, FramebufferAttachType place)
    {
        uint buffer;
        Gl.GenRenderbuffers(1, &buffer);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        // One sample is passed as 0, which asks for ordinary storage; 4 stays 4. Samples and Size
        // must therefore be set before this runs.
        Gl.RenderbufferStorage(Gl.Renderbuffer, Samples > 1 ? Samples : 0, format, Size.X, Size.Y);
        Attach(buffer, place, FramebufferAttachTextureType.Renderbuffer);
        _buffers.Add(buffer);
    }
}
