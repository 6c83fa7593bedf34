using System.Runtime.InteropServices;

namespace Hangtime.Desktop.Rendering;

/// <summary>The passes of a frame: cameras with a target, cameras on the window, then the overlay.</summary>
internal sealed class FrameRenderer : IPhotographer, IDisposable
{
    private const int FramesBetweenSweeps = 120;

    private readonly Painter _painter = new();
    private readonly DrawList _list = new();
    private readonly DrawList _overlay = new();
    private readonly List<Camera> _windowCameras = [];
    private readonly int _drawingThread = Environment.CurrentManagedThreadId;
    private readonly SideThread _overlayBuilder;
    private Surface? _scratch;
    private ShadowMap? _shadowMap;

    // The interface's meshes are made afresh each frame, which takes about a millisecond; made on a thread of their
    // own while this one sends the world to the driver, they are mostly ready by the time the overlay is drawn.
    public FrameRenderer() => _overlayBuilder = new SideThread("Overlay builder", _overlay.CollectOverlay);

    /// <summary>How many the last frame took.</summary>
    public int DrawCalls => _painter.CallCount;

    // The interface is drawn ahead too: its letters, its pictures and its blending need shaders of their own, which
    // built in the race's first frame would read the compiler back in after the level's give-back.
    public void DrawAhead()
    {
        if (Environment.CurrentManagedThreadId == _drawingThread)
            Draw();
    }

    public void Draw()
    {
        _painter.CallCount = 0;
        _windowCameras.Clear();
        for (int i = 0; i < Camera.All.Count; i++)
        {
            // One that sees nothing and paints no backdrop would leave every pixel as it found it, such as the
            // interface's own camera, whose canvases the overlay pass draws.
            if (Camera.All[i] is { Sees.Bits: 0, Backdrop: Backdrop.None })
                continue;

            if (Camera.All[i] is { Target: { } target } camera)
                Draw(camera, _painter.SurfaceOf(target));
            else
                _windowCameras.Add(Camera.All[i]);
        }

        DrawWindowCameras();
        Surface.Window.Use();
        _painter.BeginPass(PassValues.Unlit(View.Overlay));
        _painter.DrawOverlay(_overlay.Blended);

        if (Clock.Frame % FramesBetweenSweeps == 0)
            _painter.FreeOrphans();
    }

    public void KeepOnCard(Mesh mesh)
    {
        // Only the thread that draws may talk to the card; a mesh made elsewhere keeps its own copy.
        if (Environment.CurrentManagedThreadId == _drawingThread)
            _painter.KeepOnCard(mesh);
    }

    public void GiveBackMemory() => CompilerPages.GiveBack();

    public void Photograph(Camera camera, Texture picture)
    {
        // A still picture can afford smooth edges at any quality level.
        var size = new Int2(picture.Width, picture.Height);
        using Surface sampled =
            Surface.Scratch(size, Math.Min(4, Driver.MostSamples)), plain = Surface.Scratch(size, 1);
        Draw(camera, sampled);
        sampled.CopyTo(plain);
        plain.ReadInto(picture);
    }

    public void PhotographWindow(Texture picture)
    {
        Draw();
        Surface.Window.ReadInto(picture);
        foreach (ref Pixel pixel in picture.Pixels)
            pixel = pixel with { A = byte.MaxValue };
    }

    public void Dispose()
    {
        _overlayBuilder.Dispose();
        _painter.Dispose();
        _scratch?.Dispose();
        _shadowMap?.Dispose();
    }

    private void DrawWindowCameras()
    {
        CollectionsMarshal.AsSpan(_windowCameras).Sort(static (a, b) => a.DrawOrder.CompareTo(b.DrawOrder));
        Surface surface = WorldSurface();
        if (_windowCameras is [] or [{ Backdrop: Backdrop.None }, ..])
        {
            surface.Use();
            Painter.Clear(Color.Black);
        }

        // The overlay's meshes are built once the last camera has chosen what it draws, and while it sends that, so
        // that the letters join the page of distance fields in the same order as ever: the world's first.
        try
        {
            foreach (Camera camera in _windowCameras)
                Draw(camera, surface, buildOverlay: camera == _windowCameras[^1]);
            _painter.HandOver();
            _overlayBuilder.Start();
        }
        finally
        {
            _overlayBuilder.Finish();
        }

        if (surface != Surface.Window)
            surface.CopyTo(Surface.Window);
    }

    /// <summary>The window itself where the quality level allows, since a copy of every pixel is not free.</summary>
    private Surface WorldSurface()
    {
        int samples = Math.Min(Display.Quality.Samples, Driver.MostSamples);
        float scale = Display.ResolutionScale;
        var size = new Int2((int)(Display.Width * scale), (int)(Display.Height * scale));
        if (_scratch is not null && (_scratch.Size, _scratch.Samples) != (size, samples))
        {
            _scratch.Dispose();
            _scratch = null;
        }

        return samples <= 1 && scale == 1 ? Surface.Window : _scratch ??= Surface.Scratch(size, samples);
    }

    private void Draw(Camera camera, Surface surface, bool buildOverlay = false)
    {
        View view = camera.View;
        var light = SceneLight.For(camera);
        View fromSun = light.Shadows == Shadows.None ? view : DrawShadows(camera, light);
        float shadowTexel = 2 * SceneLight.ShadowRadius(camera) / Math.Max(Display.Quality.ShadowMapSize, 1);

        _list.CollectFor(camera);
        if (buildOverlay)
            _overlayBuilder.Start();
        surface.Use();
        Painter.Clear(camera.Backdrop == Backdrop.Color ? camera.BackdropColor : null);
        _painter.BeginPass(PassValues.Lit(view, light, fromSun, shadowTexel, DrawList.ReachOf(view)));
        _painter.DrawWorld(_list.Opaque, light.Shadows);
        if (camera.Backdrop == Backdrop.Sky)
            _painter.DrawSky(view, light.Atmosphere.Clouds);
        _painter.DrawWorld(_list.Blended, light.Shadows);
    }

    private View DrawShadows(Camera camera, in SceneLight light)
    {
        int size = Display.Quality.ShadowMapSize;
        if (_shadowMap?.Surface.Size.X != size)
        {
            _shadowMap?.Dispose();
            _shadowMap = new ShadowMap(size);
        }

        View fromSun = light.ShadowView(camera);
        _list.CollectShadowCasters(camera, fromSun);
        _shadowMap.Surface.Use();
        Painter.Clear(null);
        _painter.BeginPass(PassValues.Unlit(fromSun));
        _painter.DrawDepth(_list.Opaque);
        return fromSun;
    }
}
