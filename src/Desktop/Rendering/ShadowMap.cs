using Raylib_cs;

namespace Hangtime.Desktop.Rendering;

/// <summary>The depth of the world as the sun sees it.</summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    public const int TextureSlot = 1;

    private readonly uint _texture;

    public ShadowMap(int size)
    {
        _texture = Rlgl.LoadTextureDepth(size, size, false);
        Rlgl.TextureParameters(_texture, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(_texture, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Surface = Surface.OnDepthTexture(_texture, new Int2(size, size));

        // The map keeps a slot to itself, so it is bound once and for all.
        Rlgl.ActiveTextureSlot(TextureSlot);
        Rlgl.EnableTexture(_texture);
        Gl.TextureParameter(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
        Rlgl.ActiveTextureSlot(0);
    }

    public Surface Surface { get; }

    public void Dispose()
    {
        Surface.Dispose();
        Rlgl.UnloadTexture(_texture);
    }
}
