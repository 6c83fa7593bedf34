using Raylib_cs;

namespace Hangtime.Desktop.Rendering;

/// <summary>A texture on the graphics card, sent again whenever the original has changed.</summary>
internal sealed unsafe class CardTexture : IDisposable
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
    private const PixelFormat OpacityFormat = PixelFormat.UncompressedGrayscale;

    private readonly uint _id;
    private int? _revision;

    public CardTexture(Texture texture)
    {
        _id = Rlgl.LoadTexture(null, texture.Width, texture.Height, texture.IsOpacityOnly ? OpacityFormat : Format, 1);
        if (texture.IsOpacityOnly)
            ReadAsWhite(_id);
        if (texture is CameraTarget)
            Surface = Surface.OnTexture(_id, new Int2(texture.Width, texture.Height));

        // Blending between two mip levels doubles the reads, which a software rasteriser cannot afford.
        int shrinking = !texture.Mipmapped || Surface is not null ? Rlgl.TEXTURE_FILTER_LINEAR
            : Driver.IsSoftware ? Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST
            : Rlgl.TEXTURE_FILTER_MIP_LINEAR;
        int wrap = texture.Repeats ? Rlgl.TEXTURE_WRAP_REPEAT : Rlgl.TEXTURE_WRAP_CLAMP;
        Rlgl.TextureParameters(_id, Rlgl.TEXTURE_MIN_FILTER, shrinking);
        Rlgl.TextureParameters(_id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(_id, Rlgl.TEXTURE_WRAP_S, wrap);
        Rlgl.TextureParameters(_id, Rlgl.TEXTURE_WRAP_T, wrap);
        if (texture.Mipmapped && !Driver.IsSoftware)
            Rlgl.TextureParameters(_id, Rlgl.TEXTURE_FILTER_ANISOTROPIC, 8);
    }

    /// <summary>What a camera draws into, when the original is a <see cref="CameraTarget"/>.</summary>
    public Surface? Surface { get; }

    public void Bind(Texture texture)
    {
        if (Surface is null && _revision != texture.Revision)
        {
            // Read first: a page of letters can gain one on another thread while this one sends it, and is then sent
            // again at its next use.
            int revision = texture.Revision;
            if (texture.IsOpacityOnly)
            {
                fixed (byte* opacities = texture.Opacities)
                    Rlgl.UpdateTexture(_id, 0, 0, texture.Width, texture.Height, OpacityFormat, opacities);
            }
            else
            {
                fixed (Pixel* pixels = texture.PixelsToCopy)
                    Rlgl.UpdateTexture(_id, 0, 0, texture.Width, texture.Height, Format, pixels);
            }

            if (texture.Mipmapped)
                Gl.GenerateMipmap(Gl.Texture2D);
            _revision = revision;

            // The card's copy is the one drawn; one that is only painted can be painted again if it is asked for.
            texture.GiveUpPaintedPixels();
        }

        Rlgl.EnableTexture(_id);
    }

    public void Dispose()
    {
        Surface?.Dispose();
        Rlgl.UnloadTexture(_id);
    }

    /// <summary>Has a texture of opacities alone read as white of that opacity, as a texture of whole pixels is.</summary>
    private static void ReadAsWhite(uint id)
    {
        Rlgl.EnableTexture(id);
        Gl.TextureParameter(Gl.Texture2D, Gl.SwizzleRed, Gl.One);
        Gl.TextureParameter(Gl.Texture2D, Gl.SwizzleGreen, Gl.One);
        Gl.TextureParameter(Gl.Texture2D, Gl.SwizzleBlue, Gl.One);
        Gl.TextureParameter(Gl.Texture2D, Gl.SwizzleAlpha, Gl.Red);
        Rlgl.DisableTexture();
    }
}
