/*
 * Gathers the draw calls for one view by testing every listed renderer against layer, mesh, view
 * volume and depth, then filing each part of its mesh as opaque or blended. The three public
 * collecting methods differ only in view, layers and purpose, and all go through the same pass.
 * Each call empties and refills the same two lists, so read the spans before collecting again.
 */
using System.Runtime.InteropServices;

namespace Hangtime.Engine.Graphics;

/// <summary>What one picture needs drawn: culled, and in the order to draw it. Reused from frame to frame.</summary>
public sealed class DrawList
{
    private static readonly LayerMask OverlayOnly = LayerMask.Of(Layers.Overlay);

    private readonly List<DrawCall> _opaque = [];
    private readonly List<DrawCall> _blended = [];

    private enum Purpose
    {
        Camera,
        Shadows,
        Overlay,
    }

    /// <summary>Nearest first, so that hidden pixels are never shaded.</summary>
    public ReadOnlySpan<DrawCall> Opaque => CollectionsMarshal.AsSpan(_opaque);

    /// <summary>Decals first, then by draw order, then farthest first. All of the overlay is here.</summary>
    public ReadOnlySpan<DrawCall> Blended => CollectionsMarshal.AsSpan(_blended);

    public void CollectFor(Camera camera) => Collect(camera.View, camera.Sees & ~OverlayOnly, Purpose.Camera);

    /// <summary>How deep a camera's view reaches, where the haze has closed in; flat views are not hazy.</summary>
    public static float ReachOf(in View view) =>
        view.Projection.M34 == 0 ? float.PositiveInfinity : Display.Quality.ViewReach;

    public void CollectShadowCasters(Camera camera, in View fromSun) =>
        Collect(fromSun, camera.Sees & ~OverlayOnly, Purpose.Shadows);

    public void CollectOverlay() => Collect(View.Overlay, OverlayOnly, Purpose.Overlay);

    /// <summary>
    /// Span sorting is not stable; the index held in each rank breaks ties, so equal calls keep a
    /// steady order from frame to frame.
    /// </summary>
    private static void Sort(List<DrawCall> calls) =>
        CollectionsMarshal.AsSpan(calls).Sort(static (a, b) => a.Rank.CompareTo(b.Rank));

    private void Collect(in View view, LayerMask layers, Purpose purpose)
    {
        _opaque.Clear();
        _blended.Clear();
        var frustum = new Frustum(view.WorldToClip);
        Vector3 forward = view.Forward, spread = Vector3.Abs(forward);
        float reach = purpose == Purpose.Camera ? ReachOf(view) : float.PositiveInfinity;
        foreach (Renderer renderer in Renderer.All)
        {
            if (!layers.Has(renderer.Owner.Layer) || (purpose == Purpose.Shadows && !renderer.CastsShadow))
                continue;
            if (MeshOf(renderer, view, purpose) is not { } mesh)
                continue;

            Matrix4x4 toWorld = renderer.MeshToWorld;
            Bounds bounds = mesh.Bounds.Transformed(toWorld);
            if (!frustum.MaySee(bounds))
                continue;

            // Overlay calls all get depth 0, which leaves draw order and then the order found to
            // decide.
            float depth = purpose == Purpose.Overlay ? 0 : Vector3.Dot(bounds.Centre - view.Position, forward);
            // The dot product is the box's half-length along the view, so this tests its nearest
            // side. With a reach of 600, a half-length of 15 and a centre 610 ahead, the near side
            // is at 595 and the box stays; at 620 it goes.
            if (depth - Vector3.Dot(bounds.Size / 2, spread) >= reach)
                continue;
            // A slot indexes both parts and materials, so a part without a material is not drawn.
            for (int slot = 0; slot < Math.Min(mesh.PartCount, renderer.Materials.Count); slot++)
                Add(new DrawCall(renderer, mesh, slot, toWorld), depth, purpose);
        }

        Sort(_opaque);
        Sort(_blended);
    }

    /// <summary>
    /// A renderer that throws here is logged and skipped, so the others are still drawn.
    /// </summary>
    private static Mesh? MeshOf(Renderer renderer, in View view, Purpose purpose)
    {
        try
        {
            return purpose == Purpose.Shadows ? renderer.CasterFor(view) : renderer.MeshFor(view);
        }
        catch (Exception failure)
        {
            Log.Exception(failure, renderer);
            return null;
        }
    }

    private void Add(in DrawCall call, float depth, Purpose purpose)
    {
        if (call.Part.Count == 0)
            return;

        // Overlay parts go to the blended list even when their material is opaque, as they are
        // layered by order, not depth. Blended parts cast no shadow and are dropped.
        if (call.Material.Blending == Blending.Opaque && purpose != Purpose.Overlay)
        {
            _opaque.Add(call with { Rank = (0, depth, _opaque.Count) });
        }
        else if (purpose != Purpose.Shadows)
        {
            int order = call.Material.IsDecal ? int.MinValue : call.Renderer.DrawOrder;
            // Negated depth puts the farthest first: depths 10 and 40 rank as -10 and -40, so 40
            // is drawn earlier.
            _blended.Add(call with { Rank = (order, -depth, _blended.Count) });
        }
    }
}
