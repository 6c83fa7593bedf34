public sealed partial class VehicleDamage
{
    /// <summary>
    /// Off, hits neither bend nor detach wheels, and a repair leaves their positions alone but
    /// still brings back their scale and models.
    /// </summary>
    public bool wheelDamage = true;
    public float wheelDamageRadius = 0.5f;
    public float wheelDamageMultiplier = 1;
    /// <summary>
    /// Off, a wheel stays on however far hits push it.
    /// </summary>
    public bool wheelDetachment = true;

    /// <summary>Both arrays of data have an element for each of these, in the same order.</summary>
    public VehicleWheel[] wheels = [];

    /// <summary>
    /// Filled by CheckMeshData only while empty; it is the goal of a repair and the zero from which
    /// bending is measured.
    /// </summary>
    public originalWheelPos[] originalWheelData = [];
    public originalWheelPos[] damagedWheelData = [];

    /// <summary>A loose copy of each wheel that has come off. A repair leaves them lying.</summary>
    public readonly List<SceneObject> clonedWheels = [];

    /// <summary>
    /// Used both by a hard hit and by the restoring of a saved car. A wheel already off is passed
    /// over, so it sheds no second copy.
    /// </summary>
    public void DetachWheel(VehicleWheel? wheel)
    {
        if (carController is null || wheel is not { IsAttached: true })
            return;

        // Must precede the copy, which takes the model's position and rotation as they stand.
        wheel.PlaceModel();
        if (wheel.wheelModel is { } model)
        {
            clonedWheels.Add(Debris.Shed(model, carController));
            // This is also the mark by which CarDamageSaver knows a lost wheel.
            model.Owner.Active = false;
        }

        // RepairWheels sets the scale back to one, whatever it was before.
        wheel.Transform.LocalScale = Vector3.Zero;
        carController.ESPBroken = true;
    }

    public void CleanDeattachWheels()
    {
        // A copy may have been destroyed already, so each is checked first.
        for (int i = clonedWheels.Count - 1; i >= 0; i--)
            clonedWheels[i].IfAlive()?.Destroy();
        clonedWheels.Clear();
    }

    private static originalWheelPos PoseOf(VehicleWheel wheel) =>
        new() { wheelPosition = wheel.Transform.LocalPosition, wheelRotation = wheel.Transform.LocalRotation };

    /// <param name="blow">In the car's space.</param>
    private void BendWheels(Vector3 blow)
    {
        for (int i = 0; i < wheels.Length; i++)
        {
            float distance = Vector3.Distance(wheels[i].wheelCollider.Bounds.NearestTo(contactPoint), contactPoint);
            if (!wheels[i].Owner.InPlay || distance > wheelDamageRadius)
                continue;

            // By reference, so that the sum lands in the array and not in a copy of the struct.
            // The wheel itself moves later, in UpdateDamage.
            ref Vector3 place = ref damagedWheelData[i].wheelPosition;
            // The push fades to nothing at the radius. With the default settings, a blow of 10
            // moves the wheel 10 / 30 = 0.33 m at no distance and half that at 0.25 m.
            place += blow * (wheelDamageMultiplier / 30 * (1 - Scalar.Fraction(0, wheelDamageRadius, distance)));
            // Measured from the original place, so hits add up: two of 0.33 m in one direction
            // make 0.67 m, past the default limit of 0.5 m, and the wheel comes off.
            float bent = Vector3.Distance(place, originalWheelData[i].wheelPosition);
            if (wheelDetachment && maximumDamage > 0 && bent > maximumDamage)
                DetachWheel(wheels[i]);
        }
    }

    /// <returns>The farthest that any wheel still has to go.</returns>
    private float RepairWheels()
    {
        // Stays 0 when wheelDamage is off, so the wheels then never hold up the end of the repair.
        float gap = 0;
        for (int i = 0; i < wheels.Length; i++)
        {
            wheels[i].Transform.LocalScale = Vector3.One;
            wheels[i].wheelModel?.Owner.Active = true;
            if (wheelDamage)
                gap = MathF.Max(gap, MoveWheel(i, originalWheelData[i].wheelPosition));
            // Keeps the damaged data level with the wheel, so that a hit during or after the
            // repair bends it from where it now stands.
            damagedWheelData[i] = PoseOf(wheels[i]);
        }

        carController?.ESPBroken = false;
        return gap;
    }

    /// <returns>How far the wheel still has to go.</returns>
    private float MoveWheel(int index, Vector3 goal)
    {
        Transform wheel = wheels[index].Transform;
        // A pace of 1 arrives at once. In Accurate mode a frame of 0.02 s covers a tenth of the
        // way, so 0.3 m becomes 0.27 m. Rotation is not touched.
        wheel.LocalPosition = Vector3.Lerp(wheel.LocalPosition, goal, Pace);
        return Vector3.Distance(wheel.LocalPosition, goal);
    }

    /// <summary>A wheel's place on the car.</summary>
    public struct originalWheelPos
    {
        public Vector3 wheelPosition;
        public Quaternion wheelRotation;
    }
}
