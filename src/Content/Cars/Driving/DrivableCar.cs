/*
 * Builds a complete car by name: physics body, wheels, collision hull, lamps, sounds, damage
 * effects and racer parts under one root object. The static Build finds the model and character,
 * and the private one assembles the parts in dependency order. The controller needs the wheels,
 * their models and the centre of mass first; the voice and racer parts then need the controller.
 * Wheel arrays run front left, front right, rear left, rear right throughout, because the
 * controller takes them by index.
 */
using Hangtime.Content.Sounds;

namespace Hangtime.Content.Cars;

/// <summary>Puts a car together from its model and its character, with its origin on the ground.</summary>
internal sealed partial class DrivableCar(CarModel model, CarCharacter character)
{
    // Slick, so that a car slides along a rail and round a loop rather than tripping over it.
    private static readonly PhysicsSurface Panels = new(nameof(Panels), friction: 0.04f);

    /// <summary>
    /// Must keep the order of Chassis.WheelCentres, whose index picks the name.
    /// </summary>
    private static readonly string[] Corners = ["Front Left", "Front Right", "Rear Left", "Rear Right"];

    private Chassis Chassis => model.Chassis;

    /// <summary>
    /// The name must be known to the catalogue, as CarModels looks it up by key and throws
    /// otherwise.
    /// </summary>
    public static SceneObject Build(string name) =>
        new DrivableCar(CarModels.Named(name), CarDesigns.Named(name).Character).Build();

    private SceneObject Build()
    {
        CarLook look = model.Build();
        (VehicleLight brake, VehicleLight reverse) lamps = Fit(look);
        VehicleWheel[] wheels = [.. Chassis.WheelCentres.Select(Wheel)];
        SceneObject[] wheelModels = [.. Chassis.WheelCentres.Select(WheelModel)];
        SceneObject centre = new SceneObject("COM").At(0, character.CentreHeight, 0);
        CarController car = Controller(wheels, wheelModels, centre);
        GiveVoice(car);
        Component[] options = OptionListeners(look, wheelModels);
        // Smoke comes first and fire second; the car's visual state picks them by index.
        SceneObject[] emitters = DamageEmitters();

        (Component[] racer, SceneObject[] above) = Racer(car, options, emitters, lamps, centre.Transform);

        var built = new SceneObject(model.Name, [car.rigid, car, .. options, .. racer])
        {
            Tag = "Player",
            Layer = GameLayers.Car,
        };
        // CarModels otherwise holds the model only weakly, so without this it could be collected
        // while the car stands, and the next request would make it again.
        CarModels.Wear(built, model);
        return built.Holding(
        [
            look.Root,
            Hull(),
            centre,
            new SceneObject("Shade", ContactEffects.Shade(model.Bounds.Size.XZ)),
            .. wheels.Select(wheel => wheel.Owner),
            .. wheelModels,
            .. emitters,
            new SceneObject("Hood Camera", new HoodCamera()).At(model.BonnetCamera),
            new SceneObject("Wheel Camera", new WheelCamera()).At(-Chassis.HalfWidth - 0.45f, 0.55f, -0.4f),
            .. above,
        ]);
    }

    /// <summary>
    /// Only points are added, with no triangles: the collider is convex, so it wraps the body's
    /// hull points and the bumper corners in one shape.
    /// </summary>
    private SceneObject Hull()
    {
        var points = new Mesh("Hull");
        foreach (Vector3 point in model.Hull.Concat(Bumpers()))
            points.Add(new Vertex { Position = point });
        return new SceneObject("Hull", new MeshCollider { Mesh = points, IsConvex = true, Surface = Panels })
            .Tagged("Player")
            .OnLayer(GameLayers.Car);
    }

    // Upright faces that span the centre of mass, so that a car neither rears at a wall nor wedges under another. Their
    // corners stand just proud of the wheels, which a rail would otherwise wear off within a few scrapes.
    private IEnumerable<Vector3> Bumpers()
    {
        // Only the right side is measured and then mirrored, which relies on a hull that is
        // symmetrical about X = 0.
        float side = model.Hull.Max(point => point.X) + 0.02f;
        // The tyre's outermost point plus 0.225 m, which is beyond the 0.15 m within which a hit
        // bends a wheel. A wheelbase of 2.6 and a radius of 0.33 give 1.3 + 0.33 + 0.225 = 1.855.
        float corner = Chassis.Wheelbase / 2 + Chassis.WheelRadius + WheelReach * 1.5f;
        // Yields 16 points: two ends, two sides, two plan positions and two heights. Multiplying Z
        // by end measures the rear as a positive length too, and the last line restores its sign.
        // The tip, at half width, never falls short of the corners, so each end is flat or bulges
        // outward.
        return
            from end in new[] { -1, 1 }
            let tip = MathF.Max(corner, model.Hull.Max(point => point.Z * end))
            from x in new[] { -side, side }
            from plan in new Vector2[] { new(x, corner), new(x / 2, tip) }
            from height in new[] { character.CentreHeight - 0.02f, 0.85f }
            select new Vector3(plan.X, height, plan.Y * end);
    }

    /// <summary>
    /// The left wheels turn half round so that the same face points outward on both sides. Scale
    /// sits on the hub rather than the wheel, so a wheel put there takes this car's size.
    /// OptionListeners relies on this nesting of model, hub and wheel.
    /// </summary>
    private SceneObject WheelModel(Vector3 centre, int corner) => new SceneObject($"{Corners[corner]} Model").At(centre)
        .Holding(new SceneObject("Hub").Turned(yaw: centre.X < 0 ? 180 : 0).Scaled(Chassis.WheelScale)
            .Holding(WheelModels.Named(model.StockWheel).Build()));

    /// <returns>The brake lamps and the reverse lamps, which the car's visual state also lights.</returns>
    private static (VehicleLight Brake, VehicleLight Reverse) Fit(CarLook look)
    {
        Lamp(look.HeadLamps, VehicleLight.LightType.HeadLight);
        VehicleLight brake = Lamp(look.BrakeLamps, VehicleLight.LightType.BrakeLight);
        VehicleLight reverse = Lamp(look.ReverseLamps, VehicleLight.LightType.ReverseLight);
        Lamp(look.LeftIndicators, VehicleLight.LightType.LeftIndicator);
        Lamp(look.RightIndicators, VehicleLight.LightType.RightIndicator);
        // At 25 against the lamps' 35, the loose part has the lower strength.
        look.LoosePart.Owner.Add(new DetachablePart { renderer = look.LoosePart, strength = 25 });
        return (brake, reverse);

        static VehicleLight Lamp(CarLamp lamp, VehicleLight.LightType type) => lamp.Renderer.Owner.Add(
            new VehicleLight { renderer = lamp.Renderer, lightType = type, litColor = lamp.Lit, strength = 35 });
    }

    private static Component[] OptionListeners(CarLook look, SceneObject[] wheelModels)
    {
        // Shared by paint and wheels. Rust starts at an input of 0.15 and climbs evenly to 0.9 at
        // 1, so 0.575, halfway between, gives 0.45.
        Curve rust = Curve.Linear((0.15f, 0), (1, 0.9f));
        var paint = new PaintDatasListener
        {
            colorName = Material.Names.Color,
            currentColor = look.Paint.Color,
            renderList = [look.Body, look.LoosePart],
            colorRustyName = Material.Names.Rust,
            rustyCurve = rust,
        };
        // Has to follow the initialiser, which sets the renderers to collect from.
        paint.CollectMaterials();

        // The first child of each wheel model is its hub, and the hub's first child is the stock
        // wheel. Both lists below keep the corner order, so an index means the same wheel in each.
        List<Transform> hubs = [.. wheelModels.Select(wheel => wheel.Transform.Children[0])];
        var wheels = new WheelDatasListener
        {
            wheelPosList = hubs,
            objectList = hubs.ConvertAll(hub => hub.Children[0].Owner),
            colorRustyName = Material.Names.Rust,
            rustyCurve = rust,
        };
        return [paint, wheels, new GlassDatasListener { renderList = [look.Glass] }];
    }

    /// <summary>
    /// Call only after Controller has set COM, whose local position places the engine, turbo and
    /// gear sounds.
    /// </summary>
    private void GiveVoice(CarController car)
    {
        EngineSounds engine = character.Engine();
        car.audioType = CarController.AudioType.ThreeSource;
        (car.engineStartClip, car.engineClipIdle) = (engine.Start, engine.Idle);
        (car.engineClipLow, car.engineClipMed, car.engineClipHigh) = (engine.Low, engine.Medium, engine.High);
        // Both ends of the pitch range scale together, so a Voice of 1 leaves the range as it is.
        car.minEngineSoundPitch = EngineSounds.LowestPitch * character.Voice;
        car.maxEngineSoundPitch = EngineSounds.HighestPitch * character.Voice;
        car.engineSoundPosition = car.turboSoundPosition = car.gearSoundPosition = car.COM.LocalPosition;
        // The model must have at least one exhaust tip; with several, the sound comes from the
        // first.
        car.exhaustSoundPosition = model.ExhaustTips[0];
    }
}
