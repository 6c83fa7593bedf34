/// <summary>Makes the loose copy of something that has come off a car.</summary>
internal static class Debris
{
    private const float Kilograms = 20;

    // In m/s: outward and up, so that it is seen to leave.
    private const float Kick = 2.5f;

    public static SceneObject Shed(Transform piece, CarController car)
    {
        SceneObject copy = new SceneObject(piece.Owner.Name).At(piece.Position).Turned(piece.Rotation);
        List<MeshRenderer> meshes = piece.Owner.AllBelow<MeshRenderer>();
        MeshRenderer? largest = meshes.MaxBy(static mesh => mesh.Mesh.Bounds.Size.LengthSquared());
        foreach (MeshRenderer mesh in meshes)
        {
            // The car's own mesh may yet be repaired, or freed with the car.
            Mesh shape = mesh.Mesh.Copy();
            SceneObject part = new SceneObject(mesh.Owner.Name, new MeshRenderer(shape, mesh.Materials))
                .Enter(copy.Transform)
                .Scaled(mesh.Transform.WorldScale);
            part.Transform.Place(mesh.Transform.Position, mesh.Transform.Rotation);
            if (mesh == largest)
                part.Add(new MeshCollider { Mesh = shape, IsConvex = true });
        }

        if (largest is { WorldBounds.Centre: var centre })
        {
            Vector3 velocity = car.rigid.VelocityAt(centre) + ((centre - car.COM.Position).Unit + Vector3.Up) * Kick;
            copy.Add(new Body { Mass = Kilograms, Damping = 0.3f, SpinDamping = 0.5f, Velocity = velocity });
        }

        (car.Owner.Scene ?? World.ActiveScene).Add(copy.OnLayer(car.damage.debrisLayer));
        return copy;
    }
}
