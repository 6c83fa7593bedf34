using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Hangtime.Engine.Physics;

// Keeps the solver's pieces in line with the scene tree.
public abstract partial class Collider
{
    // A smaller mesh is searched as quickly through the solver's tree.
    private protected const int LeastTrianglesForGrid = 256;

    // The solver's tree keeps room for the most pieces that it ever held at once: some 8 MB for a road of forty
    // thousand triangles, long after they have been set aside. So they go in and out of it a batch at a time.
    private const int PiecesABatch = 1024;

    private static int _made;

    private RigidBodyShape[] _pieces = [];
    private RigidBody? _scenery;
    private TriangleGrid? _grid;
    private Matrix4x4 _form;
    private Matrix4x4 _fitted;
    private int? _revision;
    private bool _aside;

    /// <summary>Orders pairs of colliders the same way in every run.</summary>
    internal int Serial { get; } = ++_made;

    /// <summary>
    /// The body that holds the pieces, which lags behind <see cref="Body"/> until the next step or query.
    /// </summary>
    internal Body? Holder { get; private set; }

    internal int Layer { get; private set; }

    /// <summary>Counts the changes to which pieces there are, and to where fixed ones stand.</summary>
    internal static int PiecesRevision { get; private set; }

    internal bool IsAttached => Holder is not null || _scenery is not null;

    internal ReadOnlySpan<RigidBodyShape> Pieces => _pieces;

    /// <summary>
    /// The triangles of a large fixed mesh, filed by the columns of ground they cross; null for anything else. Such a
    /// mesh is kept out of the solver's tree, and searched here for casts and for contacts.
    /// </summary>
    internal TriangleGrid? Grid => _grid ??= IsLargeMesh ? new TriangleGrid(_pieces) : null;

    private bool IsLargeMesh =>
        _scenery is not null && _pieces is [TrianglePiece, ..] && _pieces.Length >= LeastTrianglesForGrid;

    internal ConvexPiece? Convex => _pieces is [ConvexPiece piece] ? piece : null;

    internal Bounds BoundsOnBody => BoundsUnder(_form);

    /// <summary>The collider that a piece of one of the solver's bodies stands for.</summary>
    internal static Collider Behind(RigidBody rigid, ulong pieceId)
    {
        if (rigid.Tag is not Body body)
            return (Collider)rigid.Tag!;

        foreach (Collider collider in body.Colliders)
        {
            RigidBodyShape[] pieces = collider._pieces;
            if (pieces.Length > 0 && pieceId >= pieces[0].ShapeId && pieceId <= pieces[^1].ShapeId)
                return collider;
        }

        throw new InvalidOperationException($"{body} has no piece {pieceId}.");
    }

    internal void Recheck()
    {
        _revision = null;
        if (IsRunning)
            Simulation.Unsettle();
    }

    internal void Follow()
    {
        if (Transform.Revision == _revision && Owner.Layer == Layer)
            return;

        _revision = Transform.Revision;
        Body? body = Body;
        Matrix4x4 form = Form(PlacementOn(body));
        bool absent = body is { Collides: false } || form.GetDeterminant() == 0;
        if (absent || body != Holder || Owner.Layer != Layer)
            Detach();

        Layer = Owner.Layer;
        if (absent)
            return;

        if (body is null)
            FollowAsScenery(form);
        else if (Holder is null || form != _form)
            Join(body, form);
    }

    /// <summary>Makes or moves the pieces. The solver's bodies have their origin at the centre of mass.</summary>
    internal void Fit(RigidBody rigid, Vector3 centreOfMass)
    {
        Matrix4x4 form = _form;
        form.Translation -= centreOfMass;
        if (_pieces.Length > 0 && form == _fitted)
            return;

        _fitted = form;
        if (Convex is { } piece)
        {
            piece.Reform(form);
            return;
        }

        RemovePieces();
        _pieces = MakePieces(form);
        if (IsLargeMesh && !rigid.IsActive)
            AddAside(rigid);
        else
            rigid.AddShapes(_pieces, MassInertiaUpdateMode.Preserve);
        Repieced();
    }

    internal void Detach()
    {
        RemovePieces();
        if (_scenery is not null)
            Simulation.Discard(_scenery);

        Holder?.Colliders.Remove(this);
        Holder?.Reshape();
        (Holder, _scenery, _pieces) = (null, null, []);
        Repieced();
    }

    protected override void OnEnable()
    {
        Simulation.Add(this);
        Recheck();
    }

    protected override void OnDisable()
    {
        Detach();
        Simulation.Remove(this);
    }

    private protected virtual RigidBodyShape[] MakePieces(in Matrix4x4 form) => [new ConvexPiece(this, form)];

    // Built from the local poses, so that it stays the same to the last bit however the body moves.
    private Matrix4x4 PlacementOn(Body? body)
    {
        Matrix4x4 placement = Matrix4x4.Identity;
        Transform at = Transform;
        for (; body is not null && at != body.Transform && at.Parent is { } parent; at = parent)
        {
            placement *= Matrix4x4.CreateScale(at.LocalScale) * Matrix4x4.CreateFromQuaternion(at.LocalRotation);
            placement.Translation += at.LocalPosition;
        }

        return placement * Matrix4x4.CreateScale(at.WorldScale);
    }

    private void FollowAsScenery(in Matrix4x4 form)
    {
        // The solver moves the pieces of a body that is moved, and asks the tree to move them too.
        PutBack();
        _scenery ??= Simulation.MakeScenery(this, asleep: MayBeLargeMesh);
        _scenery.Orientation = Transform.Rotation;
        _scenery.Position = Transform.Position;

        // Being placed wakes a fixed body, which would otherwise lie awake for a second before the solver lets it sleep.
        _scenery.SetActivationState(false);
        _form = form;
        Fit(_scenery, Vector3.Zero);
        Repieced();
        SetAside();
    }

    /// <summary>
    /// Whether the pieces are a large fixed mesh's that are out of the solver's tree. The pair search of the tree held
    /// every one of a road's triangles that lay near a car as a pair, and walked them all in every step; the simulation
    /// finds their contacts through the grid instead.
    /// </summary>
    internal bool IsAside => _aside;

    /// <summary>
    /// Takes a large fixed mesh's pieces out of the solver's tree. The solver puts a new fixed body to sleep in its
    /// first step, and tells the tree of each of its pieces then; until that is done, they stay.
    /// </summary>
    internal void SetAside()
    {
        if (_aside || !IsLargeMesh || _scenery!.IsActive)
            return;

        DynamicTree tree = _scenery!.World.DynamicTree;
        foreach (RigidBodyShape piece in _pieces)
            tree.RemoveProxy(piece);
        _aside = true;
    }

    /// <summary>Whether the pieces to be made could be a large mesh's, before they are made.</summary>
    private protected virtual bool MayBeLargeMesh => false;

    /// <summary>
    /// Puts a large mesh's pieces on a fixed body that is asleep already, and so will not ask the tree for them again,
    /// setting each batch aside as soon as it is in.
    /// </summary>
    private void AddAside(RigidBody rigid)
    {
        DynamicTree tree = rigid.World.DynamicTree;
        foreach (RigidBodyShape[] batch in _pieces.Chunk(PiecesABatch))
        {
            rigid.AddShapes(batch, MassInertiaUpdateMode.Preserve);
            foreach (RigidBodyShape piece in batch)
                tree.RemoveProxy(piece);
        }

        _aside = true;
    }

    // The solver takes a body's pieces out of the tree when it removes them or the body, and expects to find them there.
    private void PutBack()
    {
        PutBack(_pieces);
        _aside = false;
    }

    private void PutBack(RigidBodyShape[] pieces)
    {
        if (!_aside)
            return;

        DynamicTree tree = _scenery!.World.DynamicTree;
        foreach (RigidBodyShape piece in pieces)
        {
            var triangle = (TrianglePiece)piece;
            if (triangle.IsLent)
                triangle.IsLent = false;
            else
                tree.AddProxy(piece, active: false);
        }
    }

    private void Join(Body body, in Matrix4x4 form)
    {
        if (Holder is null)
            body.Colliders.Add(this);
        (Holder, _form) = (body, form);
        body.Reshape();
    }

    private void Repieced()
    {
        _grid = null;
        PiecesRevision++;
    }

    private void RemovePieces()
    {
        if (_pieces is not [{ RigidBody: { } rigid }, ..])
            return;

        Simulation.WakeNeighbours(rigid);
        if (!_aside)
        {
            rigid.RemoveShapes(_pieces, MassInertiaUpdateMode.Preserve);
            return;
        }

        foreach (RigidBodyShape[] batch in _pieces.Chunk(PiecesABatch))
        {
            PutBack(batch);
            rigid.RemoveShapes(batch, MassInertiaUpdateMode.Preserve);
        }

        _aside = false;
    }
}
