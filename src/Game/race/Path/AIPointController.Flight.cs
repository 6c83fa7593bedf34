public sealed partial class AIPointController
{
    /// <summary>Turns a fast car's flight and pitch onto the path's heading, as a level's flight setter asks.</summary>
    /// <param name="ratio">How much of the way to turn its velocity and its yaw, from 0 to 1.</param>
    public void FixObjectToPath(float ratio)
    {
        if (controller is not { speed: >= 100 } car || tf is not { } node)
            return;

        float r = Scalar.Clamp01(ratio);
        Vector3 velocity = car.rigid.Velocity, heading = currentPoint.direction.Unit;
        car.rigid.Velocity = velocity + r * (velocity.Length() * heading - velocity);

        Vector3 pivot = (car.RearLeftPhysicsWheel.Ground.Point + car.RearRightPhysicsWheel.Ground.Point) / 2;
        Vector3 local = node.DirectionToLocal(currentPoint.direction);
        float pitch = Vector3.Forward.AngleTo(new Vector3(0, local.Y, local.Z), Vector3.Right);
        Quaternion tilt = Quaternion.Around(node.Right, pitch);
        Quaternion rotation = tilt * node.Rotation;
        Vector3 lift = rotation * Vector3.Up * car.RearRightPhysicsWheel.Radius;
        Vector3 position = pivot + tilt * (node.Position - pivot) + lift;

        float yaw = Vector3.Forward.AngleTo(new Vector3(local.X, 0, local.Z), Vector3.Up);
        Vector3 nose = rotation * Vector3.Forward, forward = nose + r * (currentPoint.direction - nose);
        if (yaw < 10 && forward.Unit != Vector3.Zero)
            rotation = Quaternion.Facing(forward, rotation * Vector3.Up);
        car.rigid.Place(position, rotation);
    }
}
