/*
 * Checks how the car shown in the garage follows the choices of car, paint, wheels and upgrade.
 * The constructor boots the managers, registers a template for each car and wheel, and only then
 * spawns the listener that puts a car up. The tests change a choice through the catalogue or the
 * car itself, run frames where the change needs them, and read the outcome from whichever car is
 * current.
 */
using static Hangtime.Tests.Game.Fixtures;

namespace Hangtime.Tests.Game;

public class OptionListenerTests : GameTest
{
    private static readonly Material Rim = new("Rim") { Rust = 0 };

    private readonly VehicleDatasListener _garage = new();

    public OptionListenerTests()
    {
        this.BootManagers();
        // Cars are registered under their name but wheels under their id. The wheel's template
        // still carries its name, by which the wheel test counts the parts.
        foreach (VehicleBase car in Vehicles.list)
            Assets.Register($"Vehicles/{car.name}", () => new Template(car.name, Car));
        foreach (WheelBase wheel in Wheels.list)
            Assets.Register($"Wheels/{wheel.id}", () => new Template(wheel.name, Wheel));
        Spawn(_garage);
    }

    /// <summary>
    /// Looked up anew on each read, so after a change of car it gives the new car's listener; a
    /// test that needs the old one must keep it first.
    /// </summary>
    private PaintDatasListener Paint => _garage.currentGO!.Require<PaintDatasListener>();

    private WheelDatasListener Hubs => _garage.currentGO!.Require<WheelDatasListener>();

    [GameFact]
    public void AnOwnedCarWearsItsOptionsAndPreviewsOthersWhileOneOnSaleStaysAsBuilt()
    {
        Assert.Equal(
            [Paints.Named("Sunflower").color, Color.White], Paint.rustyMaterials.Select(material => material.Color));
        Paints.SetChanged(Paints.Named("Lime"));
        Assert.Equal(Paints.Named("Lime").color, Paint.materials[0].Color);

        PaintDatasListener first = Paint;
        Vehicles.SetChanged(Vehicles.Named("Cinder"));
        RunFrames();
        Paints.SetChanged(Paints.Named("Sky"));

        // The old car still reads Lime, so Sky never reached it once it was replaced.
        Assert.Equal((false, "Lime"), (first.IsAlive(), first.painBase!.name));
        Assert.Equal((Color.White, 0), (Paint.materials[0].Color, Hubs.objectList.Count));
    }

    [GameFact]
    public void NewWheelsReplaceTheOldWithTheirCalipersAndRustTogether()
    {
        Wheels.SetChanged(Wheels.Named("Halo"));
        RunFrames(2);
        // The curve runs from 0 to 3, so 0.5 gives 1.5, yet the rust expected below is 1: it is
        // capped. Both wheels share one material, which is not Rim itself, as Rim stays at 0.
        Hubs.SetRusty(0.5f, force: true);

        List<SceneObject> parts = [.. _garage.currentGO!.Tree()];
        Assert.Equal((2, 0), (parts.Count(part => part.Name == "Halo"), parts.Count(part => part.Name == "Steelie")));
        Assert.Equal(
            ["Steering", "Steering"],
            parts.Where(part => part.Name == "CaliperTur").Select(part => part.Parent!.Name));
        Material rim = Assert.Single(
            Hubs.objectList.Select(wheel => wheel.Require<MeshRenderer>().Material).Distinct());
        Assert.Equal((1f, 0f), (rim.Rust, Rim.Rust));
    }

    [GameFact]
    public void AnUpgradeFlashesTheBodyWhichEndsInThePaintChosenMeanwhile()
    {
        VehicleBase car = Vehicles.current!;
        car.SetUpgradeChanged(car.nitro!);
        RunFor(0.1f);
        car.SetUpgradeChanged(car.nitro!);
        RunFor(0.25f);
        Assert.True(Paint.materials[0].Color.B > 0.9f);

        // Chosen while the flash still runs: the body must end in Cobalt, not in the paint it wore
        // when the flash began.
        Paints.SetChanged(Paints.Named("Cobalt"));
        RunFor(0.55f);
        Assert.Equal(Paints.Named("Cobalt").color, Paint.materials[0].Color);
    }

    private static SceneObject Wheel() =>
        new SceneObject("Wheel", new MeshRenderer(new Mesh("wheel"), Rim), new WheelCaliperTur())
            .Holding(new SceneObject("CaliperTur"));

    private static SceneObject Car()
    {
        var body = new MeshRenderer(new Mesh("body"), new Material("Car_Body"), new Material("Trim"));
        var paint = new PaintDatasListener { colorName = Material.Names.Color, renderList = [body] };
        paint.CollectMaterials();

        SceneObject[] mounts = [new("Left"), new("Right")];
        var wheels = new WheelDatasListener
        {
            wheelPosList = [.. mounts.Select(mount => mount.Transform)],
            colorRustyName = Material.Names.Rust,
            rustyCurve = Curve.Linear((0, 0), (1, 3)),
        };
        return new SceneObject("Car", body, paint, wheels).Holding(
            mounts.Select(mount => new SceneObject("Steering").Holding(new SceneObject("Spinning").Holding(mount))));
    }
}
