namespace Hangtime.Content.Tracks;

/// <summary>
/// What a stunt course sets on its road to play with a car in the air: a spin at a ramp's lip, slow motion, and the
/// down-force that is eased off for a flight and given back on landing. Each is a trigger across the whole road, deep
/// enough along it that no car at speed steps past it.
/// </summary>
public static class Tricks
{
    /// <summary>Along the road: at top speed a car covers little more than a metre in one physics step.</summary>
    public const float Depth = 6;

    /// <summary>Heights of a trigger that any car meets, and of one that only a car near the road meets.</summary>
    public const float Tall = 6, Low = 2.5f;

    /// <summary>In the air a little is kept, so that a car that leaves the lip nose up still comes down on its wheels.</summary>
    public const float AirDownForce = 3;

    /// <summary>A trigger that turns the car that crosses it about one of its axes, once it has left the ground.</summary>
    /// <param name="turns">Whole turns.</param>
    /// <param name="direction">+1 or −1.</param>
    /// <param name="slowMotion">The share of normal speed the game slows to for the spin, or 1 for none.</param>
    public static Fitting Spin(float at, SpinAxis axis, float turns = 1, int direction = 1, float slowMotion = 1) =>
        new(at, pose =>
        {
            var spinner = new CarSpinTrigger { spinAxis = axis, amount = turns, clockwise = direction, duration = 0.9f };
            var slow = new TimeScaleModifile
            {
                // Back to full speed at the end, or the game would stay slowed.
                timeCurve = Curve.Smooth((0, 0), (0.7f, 0.12f), (1, 1)),
                minTimeScale = slowMotion,
                duration = 3,
            };
            var gate = new ContactObject { id = ContactObjectID.None, playerOnly = false };
            gate.onContact.Add(racer =>
            {
                spinner.DoCallSpin(racer);
                if (slowMotion < 1)
                    slow.SlowMotion(racer);
            });
            return Volume("Spin", pose, Tall, gate, spinner, slow);
        });

    /// <summary>
    /// Gives a car that comes down on it its own down-force back. It is low, so that only a car on its wheels meets
    /// it, not one that flies over.
    /// </summary>
    public static SceneObject Landed(Pose pose)
    {
        var gate = new ContactObject { id = ContactObjectID.None, playerOnly = false };
        gate.onContact.Add(static racer => racer?.carController?.downForce = racer.downForce);
        return Volume("Landed", pose, Low, gate);
    }

    /// <summary>A box on the road, reaching a metre below it so that a car pressed hard into the surface still meets it.</summary>
    public static SceneObject Volume(string name, Pose pose, float tall, params Component[] parts) =>
        new SceneObject(name, [new BoxCollider { Size = new Vector3(40, tall, Depth), IsTrigger = true }, .. parts])
            .At(pose.PointToWorld(new Vector3(0, tall / 2 - 1, 0))).Turned(pose.Rotation);
}
