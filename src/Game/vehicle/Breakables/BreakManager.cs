/// <summary>
/// A prop that breaks: a wall, a stack of planks, a sign. When a level's event calls for the break, the whole model
/// gives way to its pieces, which fly apart and are tidied away a little later.
/// </summary>
public sealed class BreakManager : Component
{
    /// <summary>The whole, unbroken model.</summary>
    public SceneObject? hideVitural;

    /// <summary>Where the blast comes from, from the manager, in its own axes.</summary>
    public Vector3 extraPosForce;

    /// <summary>Seconds from the break until the pieces are cleared; 0 or less leaves them lying.</summary>
    public float autoHide = 2.5f;

    public float explosionForce = 5;
    public float explosionRadius = 2.5f;

    /// <summary>In kilograms, for each piece as it comes loose.</summary>
    public float pieceMass = 0.01f;

    public bool useGravity = true;
    public List<BreakObj> breakObjs = [];

    public void Break() => Run(Breaking(autoHide, explosionForce, explosionRadius, pieceMass, useGravity));

    public void Break(float autoHide, float explosionForce, float explosionRadius, float pieceMass, bool useGravity)
    {
        (this.autoHide, this.explosionForce, this.explosionRadius) = (autoHide, explosionForce, explosionRadius);
        (this.pieceMass, this.useGravity) = (pieceMass, useGravity);
        Break();
    }

    public void Reset(bool active)
    {
        hideVitural?.Active = !active;
        foreach (BreakObj piece in breakObjs)
            piece.Reset(active);
    }

    /// <summary>Makes a piece of each child, as each stands now.</summary>
    public void AddComponentToChildren()
    {
        breakObjs.Clear();
        foreach (Transform child in Transform.Children.ToArray())
        {
            BreakObj piece = child.Owner.GetOrAdd<BreakObj>();
            piece.rigid = child.Owner.Get<Body>() ?? child.Owner.Add(new Body());
            (piece.defaultLocalPosition, piece.defaultLocalRotation) = (child.LocalPosition, child.LocalAngles);
            if (child.Owner.Get<MeshCollider>() is { } mesh)
                mesh.IsConvex = true;
            breakObjs.Add(piece);
            child.Owner.Active = false;
        }
    }

    protected override void OnCreate()
    {
        if (breakObjs.Count == 0)
            breakObjs.AddRange(Owner.AllBelow<BreakObj>());
    }

    protected override void OnEnable()
    {
        StopRoutines();
        Reset(false);
    }

    private IEnumerator<Wait> Breaking(float hide, float force, float radius, float mass, bool gravity)
    {
        if (breakObjs.Count == 0 || breakObjs.Exists(static piece => piece.isBreaking))
            yield break;

        hideVitural?.Active = false;
        foreach (BreakObj piece in breakObjs)
        {
            piece.Owner.Active = true;
            Vector3 centre = Transform.Position + Transform.DirectionToWorld(extraPosForce) * Rng.Game.Between(1, 1.1f);
            yield return Wait.For(piece.AddExplosionForce(centre, force, radius, mass, gravity));
        }

        if (hide <= 0)
            yield break;

        yield return Wait.Seconds(hide);
        foreach (BreakObj piece in breakObjs)
        {
            piece.Reset(false);
            yield return Wait.EndOfFrame;
        }
    }
}
