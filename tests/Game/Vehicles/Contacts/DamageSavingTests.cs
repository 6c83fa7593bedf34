/*
 * Checks that a car's damage is written to a file named after its modelId and read back by Load.
 * The first check goes through the return to the menu and a relaunched game; the others call Save
 * and Load directly. Dent sums how far the vertices have moved, giving one number to compare
 * before and after.
 */
namespace Hangtime.Tests.Game.Contacts;

public sealed class DamageSavingTests : RacingGround
{
    private PlayerControllerBase _player = null!;

    private CarController Vehicle => _player.carController!;

    private string FileOf => Path.Join(DataFolder, _player.modelId + ".gd");

    [GameFact]
    public void DentsALostWheelAndHitPointsSurviveARestartFromTheReturnToTheMenu()
    {
        _player = PlayerCar();
        Vehicle.damage.DamageAtPoint(Vehicle.Transform.PointToWorld(new Vector3(0.9f, 0.8f, 0)), 10);
        Vehicle.damage.DetachWheel(Vehicle.allWheelColliders[1]);
        StatsOf(_player).hp = 60;
        RunFrames();
        Lead(_player);
        // Nothing calls Save here: going back to the main menu has to write the file.
        GameStateManager.Main();

        Assert.True(File.Exists(FileOf));
        // The relaunched game shares no objects with this one, so the car is named by its place in
        // the catalogue and its dents by their sum.
        Sandbox.Call(Relaunch, DataFolder, Vehicles.IndexOf(DataManager.VehicleDatas!.current!), Dent(Vehicle));

        static void Relaunch(string folder, int vehicle, float dent)
        {
            using var game = new LaterLaunch(folder);
            PlayerControllerBase racer = Assemble(DataManager.VehicleDatas!.list[vehicle], Vector3.Zero);
            racer.Load();
            game.RunFrames();

            CarController car = racer.carController!;
            Assert.Equal((60, false), (racer.statistics.hp, car.damage.repaired));
            Assert.Equal(
                [true, false, true, true], car.allWheelColliders.Select(wheel => wheel.wheelModel!.Owner.Active));
            Assert.Equal(dent, Dent(car), 3);
            // Rules out a match of zero with zero, which would pass with no dent saved at all.
            Assert.InRange(dent, 0.1f, 1000);
        }
    }

    [GameFact]
    public void OnlyALossOfHitPointsIsWrittenAndARepairDeletesTheFileAndThenSavesAWholeCar()
    {
        _player = PlayerCar();
        Vehicle.damage.DamageAtPoint(Vehicle.Transform.Position + new Vector3(0, 0.6f, 2.5f), 10);
        // Dents alone write nothing while the hit points are still full.
        _player.Save();
        Assert.False(File.Exists(FileOf));

        StatsOf(_player).hp = 70;
        _player.Save();
        StatsOf(_player).hp = 100;
        _player.Save();
        // The save at 100 was skipped, as hit points had risen and not fallen, so the file still
        // says 70.
        Assert.Equal(70, FileData.Load<CarDamageSaver>(_player.modelId)!.hp);

        _player.RepairCar();
        Assert.False(File.Exists(FileOf));
        // The file goes at once, but the bodywork takes time to recover; saving earlier would not
        // yet describe a whole car.
        RunUntil(() => Vehicle.damage.repaired);
        _player.Save();
        CarDamageSaver whole = FileData.Load<CarDamageSaver>(_player.modelId)!;
        Assert.Equal((100, 0), (whole.hp, whole.damagedMeshData.Length));
        Assert.Equal(new bool[4], whole.wheelDeattachs);
    }

    [GameFact]
    public void AFileOfTheWrongShapeOrACarWithoutAModelLeavesTheCarWhole()
    {
        _player = PlayerCar();
        // Four wheels fit the car, so even 0 hit points are taken over. Five do not, so the file
        // is refused and the car gets 100, not 30 and not the 0 left by the first row.
        foreach (var (hp, wheels, whole) in new[] { (0, 4, false), (30, 5, true) })
        {
            FileData.Save(_player.modelId, new CarDamageSaver { hp = hp, wheelDeattachs = new bool[wheels] });
            _player.Load();
            Assert.Equal(whole ? 100 : hp, StatsOf(_player).hp);
        }

        (_player.modelId, StatsOf(_player).hp) = ("", 10);
        _player.Load();
        Assert.Equal(100, StatsOf(_player).hp);
    }

    /// <summary>How far the bodywork's vertices are from where they were modelled.</summary>
    private static float Dent(CarController car)
    {
        VehicleDamage damage = car.damage;
        float sum = 0;
        // Shown and original vertices are paired by index, so both must keep the same mesh and
        // vertex order.
        for (int mesh = 0; mesh < damage.meshFilters.Length; mesh++)
        {
            Span<Vertex> shown = damage.meshFilters[mesh].Mesh.Vertices;
            for (int i = 0; i < shown.Length; i++)
                sum += Vector3.Distance(shown[i].Position, damage.originalMeshData[mesh].meshVerts[i]);
        }

        return sum;
    }
}
