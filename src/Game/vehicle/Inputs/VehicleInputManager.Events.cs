public static partial class VehicleInputManager
{
    private static int _announcedFrame = -1;

    public static event Action? OnStartStopEngine, OnLowBeamHeadlights, OnHighBeamHeadlights, OnChangeCamera;

    public static event Action? OnIndicatorLeft, OnIndicatorRight, OnIndicatorHazard;

    public static event Action? OnGearShiftUp, OnGearShiftDown, OnRecord, OnReplay, OnTrailerDetach;

    /// <summary>Raised with true as the control goes down and with false as it comes up.</summary>
    public static event Action<bool>? OnNGear, OnSlowMotion, OnLookBack;

    private static void RaiseDeviceEvents(VehicleInputActions actions)
    {
        // GetInputs comes through here on every call, so a second call in the same frame must not
        // raise the same presses again.
        if (_announcedFrame == Clock.Frame)
            return;

        // Set before anything is raised, so that a listener which calls GetInputs itself is turned
        // back above instead of raising the events again.
        _announcedFrame = Clock.Frame;
        RaiseOnPress(actions.startStopEngine, OnStartStopEngine);
        RaiseOnPress(actions.lowBeam, OnLowBeamHeadlights);
        RaiseOnPress(actions.highBeam, OnHighBeamHeadlights);
        RaiseOnPress(actions.changeCamera, OnChangeCamera);
        RaiseOnPress(actions.indicatorLeft, OnIndicatorLeft);
        RaiseOnPress(actions.indicatorRight, OnIndicatorRight);
        RaiseOnPress(actions.indicatorHazard, OnIndicatorHazard);
        RaiseOnPress(actions.gearShiftUp, OnGearShiftUp);
        RaiseOnPress(actions.gearShiftDown, OnGearShiftDown);
        RaiseOnPress(actions.record, OnRecord);
        RaiseOnPress(actions.replay, OnReplay);
        RaiseOnPress(actions.trailerDetach, OnTrailerDetach);
        RaiseOnChange(actions.neutral, OnNGear);
        RaiseOnChange(actions.slowMotion, OnSlowMotion);
        RaiseOnChange(actions.lookBack, OnLookBack);
        // This runs before GetInputs reads the devices, so a gear chosen here reaches gearInput in
        // the same frame.
        FollowShifter(actions.shifterGates);
    }

    private static void RaiseOnPress(Binding binding, Action? listeners)
    {
        if (binding.WentDown)
            listeners?.Invoke();
    }

    /// <summary>
    /// Both edges lead to a single call that passes the state held now, so a listener needs no
    /// memory of its own to tell press from release.
    /// </summary>
    private static void RaiseOnChange(Binding binding, Action<bool>? listeners)
    {
        if (binding.WentDown || binding.WentUp)
            listeners?.Invoke(binding.IsHeld);
    }

    // Releases come first, so that a lever which changes gate within one frame ends up in gear.
    private static void FollowShifter(Binding[] gates)
    {
        // Letting go of any gate gives neutral, even if another gate is still held, since only a
        // fresh press below selects a gear.
        if (Array.Exists(gates, static gate => gate.WentUp))
            shifterGear = ShifterNeutral;
        // The place in the array sets the gear: gate 0 gives -1, reverse, and gate 1 gives 0, the
        // first gear. With no new press the index is -1 and the gear stays; with two, the lower
        // index wins.
        if (Array.FindIndex(gates, static gate => gate.WentDown) is var entered and >= 0)
            (shifterGear, hShifterUsed) = (ShifterReverse + entered, true);
    }
}
