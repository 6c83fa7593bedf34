namespace Hangtime.Engine.Interface;

/// <summary>Turns the tree below a canvas into one mesh, with a new part wherever the texture changes.</summary>
internal sealed partial class Painter(Canvas canvas)
{
    private const float FinestPixelsPerUnit = 1e6f;

    /// <summary>A value past the deepest of any field, however steep its fade.</summary>
    private const float NoInnerEdge = 8;

    private readonly Mesh _mesh = new("Canvas");
    private float _pixelsPerUnit;
    private int _batches;
    private Texture? _texture;
    private Vector3 _edge;
    private State _state;

    /// <summary>The size of a window pixel in the space of the graphic that is being drawn.</summary>
    public float Pixel => 1 / (_pixelsPerUnit * MathF.Sqrt(MathF.Abs(_state.ToCanvas.GetDeterminant())));

    public Mesh? Paint(float pixelsPerUnit)
    {
        // Round corners get more points the larger they show. Painted at their finest first, the mesh has room for
        // a tag in the world at any distance, and does not grow each time one comes nearer than before. A canvas on
        // the window keeps one size of pixel, and that room would be many times what it ever uses.
        if (_mesh.Revision == 0 && canvas.InWorld)
            Fill(FinestPixelsPerUnit);
        Fill(pixelsPerUnit);
        return _batches > 0 ? _mesh : null;
    }

    /// <summary>Chooses the texture of what follows.</summary>
    /// <param name="threshold">For a distance field, the value at which the shape begins.</param>
    /// <param name="inner">For a distance field, the value at which a band ends inside; by default, past any.</param>
    public void Use(Texture? texture, float threshold = 0.5f, float inner = NoInnerEdge) =>
        (_texture, _edge) = (texture, new(threshold, 0, inner));

    private void Fill(float pixelsPerUnit)
    {
        (_pixelsPerUnit, _batches, _texture) = (pixelsPerUnit, 0, null);
        _mesh.Clear();
        Visit(canvas.Owner, new State(Matrix3x2.Identity, Clip.Everywhere, 1));
    }

    private static Matrix3x2 ToParent(Transform transform)
    {
        Vector3 right = transform.LocalRotation * Vector3.Right * transform.LocalScale.X;
        Vector3 up = transform.LocalRotation * Vector3.Up * transform.LocalScale.Y;
        return new Matrix3x2(right.X, right.Y, up.X, up.Y, transform.LocalPosition.X, transform.LocalPosition.Y);
    }

    private static Rect BoxAround(Rect area, Matrix3x2 matrix)
    {
        Vector2 centre = Vector2.Transform(area.Centre, matrix);
        Vector2 reach = (Vector2.Abs(matrix.X) * area.Width + Vector2.Abs(matrix.Y) * area.Height) / 2;
        return Rect.Between(centre - reach, centre + reach);
    }

    private void Visit(SceneObject node, State state)
    {
        if (node.Get<FadeGroup>() is { Enabled: true } group)
            state.Alpha *= group.Alpha;
        if (node.Get<Clip>() is { Enabled: true } clip)
            state.Clip = state.Clip.Overlap(BoxAround(clip.Rect.Area, state.ToCanvas));
        if (state.Alpha <= 0 || state.Clip.IsEmpty || state.ToCanvas.GetDeterminant() == 0)
            return;

        _state = state;
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { Enabled: true } graphic)
                graphic.Draw(this, graphic.Rect.Area);
        }

        foreach (Transform child in node.Transform.Children)
        {
            if (child.Owner.Active && child.Owner.Get<Canvas>() is null)
                Visit(child.Owner, state with { ToCanvas = ToParent(child) * state.ToCanvas });
        }
    }

    private void OpenBatch()
    {
        List<Material> materials = canvas.Materials;
        if (_batches > 0 && materials[_batches - 1].Texture == _texture)
            return;

        if (_batches > 0)
            _mesh.BeginPart();
        if (_batches == materials.Count)
        {
            materials.Add(new Material("Canvas")
            {
                Blending = Blending.Translucent,
                TwoSided = true,
                HiddenByOthers = canvas.HiddenByOthers,
            });
        }

        Material material = materials[_batches++];
        material.Texture = _texture;
        material.Shading = _texture is DistanceAtlas ? Shading.DistanceField : Shading.Unlit;
    }

    private record struct State(Matrix3x2 ToCanvas, Rect Clip, float Alpha);
}
