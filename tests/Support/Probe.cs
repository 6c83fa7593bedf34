/*
 * Passes a component's callbacks on to delegates that a test sets in the initializer; those left
 * unset do nothing. Heard gets the lifecycle callbacks as short names, so a test can check their
 * order, while physics steps and frames reach only Stepped and Framed.
 */
namespace Hangtime.Tests.Support;

/// <summary>A component that does whatever a test hands it.</summary>
public sealed class Probe : Component
{
    public Action<Probe>? Created { get; init; }

    public Action<Probe>? Started { get; init; }

    public Action<Probe>? Stepped { get; init; }

    public Action<Probe>? Framed { get; init; }

    /// <summary>Hears the name of every callback but the recurring ones.</summary>
    public Action<string>? Heard { get; init; }

    protected override void OnCreate()
    {
        // The name goes out first, so whatever Created sets off is heard after it.
        Heard?.Invoke("create");
        Created?.Invoke(this);
    }

    protected override void OnEnable() => Heard?.Invoke("enable");

    protected override void OnStart()
    {
        Heard?.Invoke("start");
        Started?.Invoke(this);
    }

    protected override void OnPhysicsStep() => Stepped?.Invoke(this);

    protected override void OnFrame() => Framed?.Invoke(this);

    protected override void OnDisable() => Heard?.Invoke("disable");

    protected override void OnDestroy() => Heard?.Invoke("destroy");

    protected override void OnAppPause(bool paused) => Heard?.Invoke(paused ? "pause" : "resume");

    protected override void OnAppQuit() => Heard?.Invoke("quit");
}
