using Hangtime.Content;
using RoutePoint = WayPointContainer.RoutePoint;

namespace Hangtime.Tests.Game.Race;

/// <summary>
/// A closed course in the air, so that a car that leaves the road falls: two straights joined by two bends of radius
/// 40, one welded road with the level's path along its middle, and computer racers on it.
/// </summary>
public abstract class RaceCourse : GameTest
{
    protected const float Straight = 150, Radius = 40, Width = 14, Spacing = 4;

    protected RaceCourse()
    {
        this.BootManagers();
        QualityManager.quality = Quality.High;
        List<RoutePoint> line = CentreLine();
        Road(line);
        Path = new WayPointContainer();
        Layout = new LevelMap { waypoints = Path };
        new SceneObject("Level", Layout).Holding(new SceneObject("Path", Path)).Enter();
        Path.Lay(line, loop: true);
        GameStateManager.Play();
        RunFrames();
    }

    protected WayPointContainer Path { get; }

    protected LevelMap Layout { get; }

    /// <summary>The speed at which a car holds a bend of the course, in km/h.</summary>
    protected static float BendSpeed => 3.6f * MathF.Sqrt(8 * Radius);

    /// <summary>A computer racer on the grid, already set up for a race of some laps but not yet started.</summary>
    protected PlayerControllerBase Racer(Vector3 at, float yaw, int laps = 2)
    {
        VehicleBase vehicle = DataManager.VehicleDatas!.list[0];
        var racer = vehicle.modelTemplate!.Copy(at, Quaternion.FromAngles(0, yaw, 0)).Require<PlayerControllerBase>();
        CarUpgrateDatas.GetInstance()!.SetCarStats(
            racer.carController!, vehicle.star,
            vehicle.topSpeedValue, vehicle.accelerationValue, vehicle.handlingValue, vehicle.nitroValue, NoSAmount: 0);

        // The car's own driver and tracker, tuned as this course's level would tune them.
        AutoPilot driver = racer.Owner.Require<AutoPilot>();
        (driver.aimToline, driver.turnMaxAngleValue) = (true, 20);
        driver.obstacleLayer = LayerMask.Of(Layers.Default, GameLayers.Car);
        AIPointController tracker = racer.pointController!;
        tracker.telepointCheckPoint = false;
        racer.Init();
        racer.isBot = true;
        (racer.statistics.stoplap, racer.useLapStopCheck) = (laps, true);
        racer.SetControlSetting(-1, isPost: false);
        RunFrames();
        tracker.SetupPoint(Layout);
        return racer;
    }

    /// <summary>How far the car's centre lies from the middle of the road.</summary>
    protected float OffLine(PlayerControllerBase racer)
    {
        Vector3 at = racer.carTranform!.Position;
        WayPointContainer.RoutePoint nearest = Path.GetClosestPoint(at, out _);
        return Vector3.Distance(nearest.position, at with { Y = nearest.position.Y });
    }

    // Samples every few metres: up the first straight, round to the right, down the second and round again.
    private static List<RoutePoint> CentreLine()
    {
        List<RoutePoint> line = [];
        float limit = BendSpeed, braking = 60;
        for (float z = 0; z < Straight; z += Spacing)
            line.Add(Sample(new(0, 0, z), Vector3.Forward, Straight - z <= braking ? limit : 400));
        for (float turn = 0; turn < 180; turn += Spacing / Radius * Scalar.ToDegrees)
        {
            Vector3 from = new(-Scalar.Cos(turn), 0, Scalar.Sin(turn));
            Vector3 heading = new(Scalar.Sin(turn), 0, Scalar.Cos(turn));
            line.Add(Sample(new Vector3(Radius, 0, Straight) + from * Radius, heading, limit));
        }

        for (float z = Straight; z > 0; z -= Spacing)
            line.Add(Sample(new(2 * Radius, 0, z), -Vector3.Forward, z <= braking ? limit : 400));
        for (float turn = 0; turn < 180; turn += Spacing / Radius * Scalar.ToDegrees)
        {
            Vector3 from = new(Scalar.Cos(turn), 0, -Scalar.Sin(turn));
            Vector3 heading = new(-Scalar.Sin(turn), 0, -Scalar.Cos(turn));
            line.Add(Sample(new Vector3(Radius, 0, 0) + from * Radius, heading, limit));
        }

        return line;

        static RoutePoint Sample(Vector3 at, Vector3 heading, float limit) =>
            new(at, heading, Vector3.Up, Width / 2, Width / 2, limit);
    }

    private static void Road(List<RoutePoint> line)
    {
        var mesh = new Mesh("Course");
        Vertex Edge(int i, float side) => new()
        {
            Position = line[i % line.Count].position
                + Vector3.Cross(Vector3.Up, line[i % line.Count].direction) * side * Width / 2,
        };
        for (int i = 1; i <= line.Count; i++)
            mesh.AddQuad(Edge(i - 1, -1), Edge(i, -1), Edge(i, 1), Edge(i - 1, 1));
        new SceneObject("Road", new MeshCollider { Mesh = mesh }).OnLayer(GameLayers.Road).Enter();
    }
}
