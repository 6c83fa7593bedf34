/// <summary>A car's input events: its driver, human or computer, raises them, and the car takes them in.</summary>
[CompiledAhead]
public sealed class PlayerEvents
{
    /// <summary>
    /// Callbacks run in the order they were added. Nothing filters duplicates: a callback added
    /// twice is called twice for one value, and one removal takes out just the first of the pair.
    /// </summary>
    public readonly List<Action<float>> throttleInput = [], brakeInput = [], steerInput = [], handbrakeInput = [];
    public readonly List<Action<float>> boostInput = [], shieldInput = [], orbitX = [], orbitY = [];
    public readonly List<Action<Vector2>> scroll = [];

    public void AddThrottleInput(Action<float> callback) => throttleInput.Add(callback);

    /// <summary>
    /// Delegates match by method and target, so the caller has to pass the delegate it added, or an
    /// equal one. A lambda written afresh at the removal does not match, and then the list stays as
    /// it was without an error.
    /// </summary>
    public void RemoveThrottleInput(Action<float> callback) => throttleInput.Remove(callback);

    public void AddBrakeInput(Action<float> callback) => brakeInput.Add(callback);

    public void RemoveBrakeInput(Action<float> callback) => brakeInput.Remove(callback);

    public void AddSteerInput(Action<float> callback) => steerInput.Add(callback);

    public void RemoveSteerInput(Action<float> callback) => steerInput.Remove(callback);

    public void AddHandbrakeInput(Action<float> callback) => handbrakeInput.Add(callback);

    public void RemoveHandbrakeInput(Action<float> callback) => handbrakeInput.Remove(callback);

    public void AddBoostInput(Action<float> callback) => boostInput.Add(callback);

    public void RemoveBoostInput(Action<float> callback) => boostInput.Remove(callback);

    public void AddShieldInput(Action<float> callback) => shieldInput.Add(callback);

    public void RemoveShieldInput(Action<float> callback) => shieldInput.Remove(callback);

    public void AddOrbitX(Action<float> callback) => orbitX.Add(callback);

    public void RemoveOrbitX(Action<float> callback) => orbitX.Remove(callback);

    public void AddOrbitY(Action<float> callback) => orbitY.Add(callback);

    public void RemoveOrbitY(Action<float> callback) => orbitY.Remove(callback);

    public void AddScroll(Action<Vector2> callback) => scroll.Add(callback);

    public void RemoveScroll(Action<Vector2> callback) => scroll.Remove(callback);

    /// <summary>
    /// The value goes to the callbacks at once, on the caller's stack, and is not kept: a callback
    /// added later hears nothing until the next update.
    /// </summary>
    public void ThrottleInputUpdate(float value) => Raise(throttleInput, value);

    public void BrakeInputUpdate(float value) => Raise(brakeInput, value);

    public void SteerInputUpdate(float value) => Raise(steerInput, value);

    public void HandbrakeInputUpdate(float value) => Raise(handbrakeInput, value);

    public void BoostInputUpdate(float value) => Raise(boostInput, value);

    public void ShieldInputUpdate(float value) => Raise(shieldInput, value);

    public void OrbitXInputUpdate(float value) => Raise(orbitX, value);

    public void OrbitYInputUpdate(float value) => Raise(orbitY, value);

    public void ScrollInputUpdate(Vector2 value) => Raise(scroll, value);

    /// <summary>
    /// Walks by index because a callback may change the list while it runs, where a foreach would
    /// throw. The count is read again at each step, so a callback added during the call still gets
    /// this value, and a shrinking list ends the loop early. With no callbacks nothing happens.
    /// </summary>
    private static void Raise<T>(List<Action<T>> callbacks, T value)
    {
        for (int i = 0; i < callbacks.Count; i++)
            callbacks[i](value);
    }
}
