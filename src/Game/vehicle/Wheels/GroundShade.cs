/// <summary>
/// A soft dark patch on the ground below a car. It is the whole shadow where there is no shadow map, and elsewhere the
/// darkness under the floor that plants the car on the road. From the air it shows where the car is over the ground.
/// </summary>
public sealed class GroundShade : Renderer
{
    private const float FadeHeight = 14;
    private const float AboveGround = 0.03f;

    public required Vector2 size;
    public LayerMask groundLayers = LayerMask.All;

    private readonly Mesh _mesh = new(nameof(GroundShade));
    private RayHit? _ground;
    private int _lookedAt = -1;

    protected override Matrix4x4 MeshToWorld => Matrix4x4.Identity;

    protected override Mesh? MeshFor(in View view)
    {
        // The ground is looked for only when the patch is to be seen, and once a frame however many views draw it:
        // a race that nobody watches, and every car in it, would otherwise pay two rays a frame for nothing.
        if (_lookedAt != Clock.Frame)
            (_ground, _lookedAt) = (GroundBelow(), Clock.Frame);
        if (_ground is not { } ground)
            return null;

        float strength = (Display.Quality.ShadowMapSize > 0 ? 0.55f : 0.8f) * (1 - ground.Distance / FadeHeight);
        Vector3 forward = Transform.Forward.OnPlane(ground.Normal).Unit, right = Vector3.Cross(ground.Normal, forward);
        Vector3 middle = ground.Point + ground.Normal * AboveGround;
        _mesh.Clear();
        _mesh.AddQuad(Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0));
        return _mesh;

        Vertex Corner(float x, float y) => new(
            middle + right * (size.X * (x - 0.5f)) + forward * (size.Y * (y - 0.5f)),
            ground.Normal,
            new Vector2(x, y),
            Color.White.Faded(strength));
    }

    // On a wall or in a loop, down is wherever the wheels are.
    private RayHit? GroundBelow()
    {
        Vector3 middle = Transform.PointToWorld(Vector3.Up * 0.6f);
        return PhysicsWorld.Cast(new Ray(middle, -Transform.Up), 1.1f, groundLayers, out RayHit hit)
            || PhysicsWorld.Cast(new Ray(middle, -Vector3.Up), FadeHeight, groundLayers, out hit) ? hit : null;
    }
}
