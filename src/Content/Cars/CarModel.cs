using Hangtime.Content.Art;
using Hangtime.Content.Catalogues;

namespace Hangtime.Content.Cars;

/// <summary>How a car looks and how big it is, in metres. Copies share its meshes, but no materials.</summary>
public sealed class CarModel
{
    private readonly Mesh _body, _loosePart, _glass;
    private readonly Mesh _bodyCaster, _loosePartCaster;
    private readonly Mesh _headLamps, _brakeLamps, _reverseLamps, _leftIndicators, _rightIndicators;

    // Simpler bodies, and from how far off each is shown in place of the close one.
    private Mesh? _farBody, _distantBody;
    private float _farFrom = float.PositiveInfinity, _distantFrom = float.PositiveInfinity;

    internal CarModel(string name, Shape body, Shape loosePart)
    {
        Name = name;
        _body = body.Where(face => face.Slot < (int)Surface.Glass).ToMesh("Body");

        _loosePart = loosePart.ToMesh("LoosePart");
        _glass = Only(Surface.Glass).ToMesh("Glass");

        // The glass and lamps are inside the body's caster; the loose part has its own, as it may fly off.
        _bodyCaster = Caster.Around(body).ToMesh("BodyCaster");
        _loosePartCaster = Caster.Around(loosePart).ToMesh("LoosePartCaster");
        _headLamps = Only(Surface.HeadLamp).ToMesh("HeadLamps");
        _brakeLamps = Only(Surface.BrakeLamp).ToMesh("BrakeLamps");
        _reverseLamps = Only(Surface.ReverseLamp).ToMesh("ReverseLamps");
        Shape rightIndicators = Only(Surface.Indicator).Where(face => face.Corners[0].Position.X > 0);
        _leftIndicators = rightIndicators.Mirrored().ToMesh("LeftIndicators");
        _rightIndicators = rightIndicators.ToMesh("RightIndicators");

        Shape Only(Surface surface) => body.Where(face => face.Slot == (int)surface).InSlot(0);
    }

    public string Name { get; }

    internal Mesh Body => _body;

    public required Chassis Chassis { get; init; }

    /// <summary>
    /// Points for a convex collider, which rises toward the ends so that ramps and loops do not scrape.
    /// </summary>
    public required Vector3[] Hull { get; init; }

    public required Vector3 BonnetCamera { get; init; }

    public required Vector3[] ExhaustTips { get; init; }

    public Color StockPaint => PaintCatalogue.ColorOf(FactoryOptions.Of(Name).Paint);

    /// <summary>One of <see cref="WheelModels.Names"/>.</summary>
    public string StockWheel => FactoryOptions.Of(Name).Wheel;

    public Bounds Bounds => _body.Bounds.Including(_loosePart.Bounds);

    /// <summary>Gives the bodies that are shown in place of the close one from so many metres off.</summary>
    internal void SeenFromAfar(Mesh far, float farFrom, Mesh distant, float distantFrom) =>
        (_farBody, _farFrom, _distantBody, _distantFrom) = (far, farFrom, distant, distantFrom);

    /// <summary>A loose copy of the body in its stock paint.</summary>
    public CarLook Build()
    {
        var root = new SceneObject("Model");
        Material paint = CarMaterials.Paint(Name, StockPaint);
        Material[] panels = [paint, CarMaterials.Matte(), CarMaterials.Lacquer(), CarMaterials.Chrome()];
        return new CarLook
        {
            Root = root,
            Paint = paint,
            Body = Far(Show(_body, panels, _bodyCaster)),
            LoosePart = Show(_loosePart, panels, _loosePartCaster),
            Glass = Shadowless(Show(_glass, [CarMaterials.Glass()])),
            HeadLamps = Lamp(_headLamps, Color.Hex(0xFFF6DC), idle: 0.3f),
            BrakeLamps = Lamp(_brakeLamps, Color.Hex(0xFF1810), idle: 0.25f),
            ReverseLamps = Lamp(_reverseLamps, Color.White, idle: 0.05f),
            LeftIndicators = Lamp(_leftIndicators, Color.Hex(0xFF7808), idle: 0.1f),
            RightIndicators = Lamp(_rightIndicators, Color.Hex(0xFF7808), idle: 0.1f),
        };

        MeshRenderer Show(Mesh mesh, Material[] materials, Mesh? caster = null) => new SceneObject(mesh.Name)
            .Enter(root.Transform)
            .Add(new MeshRenderer(mesh, materials.Take(mesh.PartCount)) { Caster = caster });

        MeshRenderer Far(MeshRenderer renderer)
        {
            (renderer.FarMesh, renderer.FarFrom) = (_farBody, _farFrom);
            (renderer.DistantMesh, renderer.DistantFrom) = (_distantBody, _distantFrom);
            return renderer;
        }

        CarLamp Lamp(Mesh mesh, Color lit, float idle) =>
            new(Shadowless(Show(mesh, [CarMaterials.Lens(lit.Shaded(idle))])), lit);

        static MeshRenderer Shadowless(MeshRenderer renderer)
        {
            renderer.CastsShadow = false;
            return renderer;
        }
    }

    /// <summary>A loose copy on its stock wheels, to look at rather than to drive.</summary>
    public SceneObject BuildParked() => Build().Root.Holding(Chassis.WheelCentres.Select(centre =>
        WheelModels.Named(StockWheel).Build()
            .At(centre)
            .Turned(yaw: centre.X < 0 ? 180 : 0)
            .Scaled(Chassis.WheelScale)));
}
