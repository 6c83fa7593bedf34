using System.Diagnostics.CodeAnalysis;

/// <summary>
/// A car's dents, bent and lost wheels, and broken lamps and parts, and their repair. A hit changes only the damaged
/// data; the car takes that shape in <see cref="UpdateDamage"/>.
/// </summary>
[CompiledAhead]
public sealed partial class VehicleDamage
{
    private const float HardestHit = 10;

    public CarController? carController;

    /// <summary>Off, the authored lists of meshes, lights, parts and wheels are kept.</summary>
    public bool automaticInstallation = true;

    public DeformationMode deformationMode = DeformationMode.Fast;
    public int damageResolution = 100;

    /// <summary>The layers whose contacts harm the car.</summary>
    public LayerMask damageFilter = LayerMask.All;

    /// <summary>The layer of whatever comes off, which must not collide with the car that it starts inside.</summary>
    public int debrisLayer;

    /// <summary>In metres: the deepest dent, and as far as a wheel can be pushed before it comes off.</summary>
    public float maximumDamage = 0.5f;

    /// <summary>In kN·s, as are all hits here.</summary>
    public float minimumCollisionImpulse = 0.5f;

    public float minimumVertDistanceForDamagedMesh = 0.002f;

    public bool repairNow;
    public bool repaired = true;
    public bool deformingNow;
    public bool deformed = true;
    public float deformationTime;

    public bool lightDamage = true;
    public float lightDamageRadius = 0.5f;
    public float lightDamageMultiplier = 1;
    public VehicleLight[] lights = [];

    public bool partDamage = true;
    public float partDamageRadius = 0.5f;
    public float partDamageMultiplier = 1;
    public DetachablePart[] detachableParts = [];

    /// <summary>Where the last hit landed, in the world.</summary>
    public Vector3 contactPoint;

    public enum DeformationMode
    {
        Accurate,
        Fast,
    }

    [MemberNotNullWhen(true, nameof(carController))]
    private bool TakesDamage => carController is { useDamage: true };

    /// <summary>The share of what is left to go that a dent or a repair covers in this frame.</summary>
    private float Pace => deformationMode == DeformationMode.Fast ? 1 : Scalar.Clamp01(5 * Clock.Delta);

    public void Initialize(CarController car)
    {
        carController = car;
        if (automaticInstallation)
        {
            wheels = [.. car.Owner.AllBelow<VehicleWheel>(evenInactive: true)];
            lights = [.. car.Owner.AllBelow<VehicleLight>(evenInactive: true)];
            detachableParts = [.. car.Owner.AllBelow<DetachablePart>(evenInactive: true)];
            meshFilters = [.. car.Owner.AllBelow<MeshRenderer>(evenInactive: true).Where(IsBodywork)];
        }

        CheckMeshData();

        // Made now, so that the first knock in a race allocates nothing; the shared meshes are shown until then.
        foreach (MeshRenderer panel in meshDeformation ? meshFilters : [])
            _smoothing.TryAdd(panel, ReadyOwnMesh(panel));

        bool IsBodywork(MeshRenderer mesh) =>
            !wheels.Any(wheel => wheel.wheelModel is { } model && mesh.Transform.IsWithin(model));
    }

    public void CheckMeshData()
    {
        if (originalMeshData.Length == 0)
            originalMeshData = Array.ConvertAll(meshFilters, VerticesOf);
        if (damagedMeshData.Length == 0)
            damagedMeshData = Array.ConvertAll(meshFilters, VerticesOf);
        if (wheels.Length == 0 && carController is not null)
            wheels = carController.allWheelColliders;
        if (originalWheelData.Length == 0)
            originalWheelData = Array.ConvertAll(wheels, PoseOf);
        if (damagedWheelData.Length == 0)
            damagedWheelData = Array.ConvertAll(wheels, PoseOf);
    }

    public void DamageFromContact(in Contact collision)
    {
        if (damageFilter.Has(collision.Other.Owner.Layer))
            DamageAtPoint(collision.Point, collision.Impulse.Length() / 1000);
    }

    public void DamageAtRayHit(RayHit hit, float impulse) => DamageAtPoint(hit.Point, impulse);

    public void DamageAtPoint(Vector3 point, float impulse)
    {
        if (!TakesDamage || !(impulse >= minimumCollisionImpulse && impulse > 0))
            return;

        impulse = MathF.Min(impulse, HardestHit);
        (contactPoint, repairNow, repaired, deformingNow, deformed) = (point, false, false, true, false);
        Vector3 blow = (carController.Transform.Position - point).Unit * impulse;
        if (meshDeformation)
            DentMeshes(blow);
        if (wheelDamage)
            BendWheels(carController.Transform.DirectionToLocal(blow));
        if (partDamage)
            Strike(detachableParts, partDamageRadius, impulse * partDamageMultiplier);
        if (lightDamage)
            Strike(lights, lightDamageRadius, impulse * lightDamageMultiplier);
    }

    public void UpdateDamage()
    {
        if (!deformingNow || deformed)
            return;

        CheckMeshData();
        deformationTime += Clock.Delta;
        for (int i = 0; i < meshFilters.Length; i++)
            MoveMesh(i, damagedMeshData[i].meshVerts, Pace);
        for (int i = 0; wheelDamage && i < wheels.Length; i++)
            MoveWheel(i, damagedWheelData[i].wheelPosition);

        deformed = deformationMode == DeformationMode.Fast || deformationTime > 1;
        if (deformed)
            (deformationTime, deformingNow) = (0, false);
    }

    public void UpdateRepair()
    {
        if (!repairNow || repaired)
            return;

        CheckMeshData();
        repaired = MathF.Max(RepairMeshes(), RepairWheels()) < minimumVertDistanceForDamagedMesh;
        foreach (BreakableFitting part in detachableParts)
            part.OnRepair();
        foreach (BreakableFitting light in lights)
            light.OnRepair();
        repairNow = !repaired;
    }

    private void Strike(ReadOnlySpan<BreakableFitting> fittings, float radius, float impulse)
    {
        foreach (BreakableFitting fitting in fittings)
        {
            if (fitting.IsRunning && fitting.DistanceTo(contactPoint) <= radius)
                fitting.OnCollision(impulse);
        }
    }
}
