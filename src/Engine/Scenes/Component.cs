using Hangtime.Engine.Census;

namespace Hangtime.Engine.Scenes;

/// <summary>
/// A piece of behaviour on a <see cref="SceneObject"/>. A failure in any callback is logged, not passed on.
/// </summary>
public abstract partial class Component : SceneMember
{
    private SceneObject? _owner;
    private bool _created;
    private bool _destroying;
    private bool _destroyed;
    private bool _doomed;

    public SceneObject Owner => _owner ?? throw new InvalidOperationException($"{GetType().Name} is on no object.");

    public Transform Transform => Owner.Transform;

    /// <summary>The component's own switch. Unlike deactivating the object, it leaves routines running.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            CatchUp();
        }
    } = true;

    /// <summary>
    /// Whether it is enabled on an object in play: true from <see cref="OnEnable"/> to <see cref="OnDisable"/>.
    /// </summary>
    public bool IsRunning { get; private set; }

    internal override bool IsDestroyed => _destroyed;

    internal bool HasOwner => _owner is not null;

    internal bool HasStarted { get; set; }

    internal bool IsDoomed => _doomed || Owner.IsDoomed;

    /// <summary>A routine lives only while this still reads as it did when the routine began.</summary>
    internal int RoutineEra { get; private set; }

    /// <summary>Starts a routine. Its first step runs inside this call; it ends when the object leaves play.</summary>
    public Routine Run(IEnumerator<Wait> steps) => Routine.Start(this, steps);

    public void StopRoutines() => RoutineEra++;

    /// <summary>Takes the component off its object at the end of this frame.</summary>
    public void Remove()
    {
        _doomed = true;
        Lifecycle.DestroyLater(this);
    }

    public override string ToString() => $"{GetType().Name} on {_owner}";

    internal void Attach(SceneObject owner) =>
        _owner = _owner is null ? owner : throw new InvalidOperationException($"{this} cannot be added twice.");

    /// <summary>Gives whichever of the create, enable and disable calls the component is owed.</summary>
    internal void CatchUp()
    {
        if (_owner is null)
            return;

        if (!_created && !_destroying && _owner.InPlay)
        {
            _created = true;
            Arrivals.Note(this);
            Call(Callback.Create);
        }

        if (IsRunning == (Enabled && !_destroying && _owner.InPlay))
            return;

        IsRunning = !IsRunning;
        if (IsRunning && !HasStarted)
            Lifecycle.StartLater(this);
        Call(IsRunning ? Callback.Enable : Callback.Disable);
    }

    internal void DestroyNow()
    {
        if (_destroying)
            return;

        _destroying = true;
        CatchUp();
        if (_created)
            Call(Callback.Destroy);

        StopRoutines();
        _destroyed = true;
        Owner.Remove(this);
    }

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Create: OnCreate(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Start: OnStart(); break;
                case Callback.PhysicsStep: OnPhysicsStep(); break;
                case Callback.Frame: OnFrame(); break;
                case Callback.LateFrame: OnLateFrame(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
                case Callback.AppPause: OnAppPause(GameLoop.IsPaused); break;
                case Callback.AppQuit: OnAppQuit(); break;
            }
        }
        catch (Exception failure)
        {
            Log.Exception(failure, this);
        }
    }

    /// <summary>Once, when the object first comes into play, even if the component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first step or frame, after everything that arrived with it has been created.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppQuit() { }
}
