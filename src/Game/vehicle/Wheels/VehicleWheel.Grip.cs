public sealed partial class VehicleWheel
{
    /// <summary>Scales the grip in both directions, by the car's speed.</summary>
    public required Curve sidewayStiffnessScaleBySpeed;

    /// <summary>With the handling upgrade's value these give the factor that scales the grip and the springs.</summary>
    public float handlingBase = 0.25f, handlingScale = 0.01f;

    public float stiffnessScaler = 1;
    public SlipCurve forwardFrictionCurve, sidewaysFrictionCurve;
    public SlipCurve forwardFrictionCurve_Org, sidewaysFrictionCurve_Org;

    /// <summary>Written by the controller's traction helper.</summary>
    public float tractionHelpedSidewaysStiffness = 1;

    public float minForwardStiffness = 0.75f, maxForwardStiffness = 1;
    public float minSidewaysStiffness = 0.5f, maxSidewaysStiffness = 1;

    /// <summary>Applies the drive layout, tyres and springs. All cars share the selected one's handling.</summary>
    public void CheckBehavior()
    {
        // With the override on, canPower stays as it was set; either way it picks the multipliers
        // below.
        if (!carController.overrideAllWheels)
            canPower = carController.Drives(this);
        (handbrakeMultiplier, powerMultiplier) = canPower ? (0.25f, 1f) : (1f, 0.05f);

        // An upgrade value of 75 gives 0.25 + 0.75 = 1 at the default settings; with no car
        // selected only the base is left.
        float handling = handlingBase + (DataManager.VehicleDatas?.current?.handlingValue ?? 0) * handlingScale;
        (forwardFrictionCurve, sidewaysFrictionCurve) = (wheelCollider.ForwardGrip, wheelCollider.SidewaysGrip);
        if (Settings.selectedBehaviorType is { } preset)
        {
            // Built from the preset's grip, not the wheel's current one, so calling this again
            // does not multiply the handling in twice. Only the stiffness is carried over.
            forwardFrictionCurve = Scaled(preset.forwardFriction, forwardFrictionCurve.Stiffness);
            sidewaysFrictionCurve = Scaled(preset.sidewaysFriction, sidewaysFrictionCurve.Stiffness);
        }

        // Rounded down to a whole hundred: handling 0.25 gives 12.5, then 12, so a damper of 1200
        // and a spring of 18000. The spring is read from the damper, so the damper is set first.
        wheelCollider.Damper = (handling * 5000 / 100).FloorOrZero() * 100f;
        wheelCollider.Spring = 15 * wheelCollider.Damper;
        wheelCollider.ForwardGrip = forwardFrictionCurve_Org = forwardFrictionCurve;
        wheelCollider.SidewaysGrip = sidewaysFrictionCurve_Org = sidewaysFrictionCurve;

        SlipCurve Scaled(SlipCurve tyre, float stiffness) =>
            new(tyre.PeakSlip, tyre.PeakGrip * handling, tyre.SlideSlip, tyre.SlideGrip * handling, stiffness);
    }

    /// <summary>
    /// Runs each physics step after groundIndex is refreshed, so the grip is that of the ground now
    /// under the wheel.
    /// </summary>
    private void Frictions()
    {
        GroundMaterials.Friction ground = friction;
        // The handbrake halves sideways grip alone, and only on wheels it acts on, so that end of
        // the car slides while forward grip holds.
        float loosened = canHandbrake && carController.handbrakeInput > 0.5f ? 0.5f : 1;
        stiffnessScaler = sidewayStiffnessScaleBySpeed.At(carController.speed);
        // Stiffness is set afresh from its factors, not multiplied on to the last value, so
        // nothing builds up from step to step.
        forwardFrictionCurve.Stiffness = ground.forwardStiffness * stiffnessScaler;
        sidewaysFrictionCurve.Stiffness =
            loosened * ground.sidewaysStiffness * tractionHelpedSidewaysStiffness * stiffnessScaler;
        (wheelCollider.ForwardGrip, wheelCollider.SidewaysGrip) = (forwardFrictionCurve, sidewaysFrictionCurve);
        wheelCollider.DampingRate = ground.damp;
    }
}
