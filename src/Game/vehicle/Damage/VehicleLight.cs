/// <summary>A set of lamps that glows when the car calls for it, unless it has been smashed.</summary>
public sealed class VehicleLight : BreakableFitting
{
    private const float BlinkPeriod = 0.4f;
    private const float LowBeam = 0.7f;

    // A filament takes a moment to heat and to cool.
    private const float FadePerSecond = 14;

    public LightType lightType;
    public Color litColor = Color.White;

    public enum LightType
    {
        HeadLight,
        BrakeLight,
        ReverseLight,
        LeftIndicator,
        RightIndicator,
    }

    // Lit by the car's visual state whatever the car does, as the garage shows its brake and reverse lamps.
    private bool _held;

    /// <summary>From 0 to 1.</summary>
    public float Brightness { get; private set; }

    private float Demand => _held ? 1 : lightType switch
    {
        LightType.HeadLight => Car.highBeamHeadLightsOn ? 1 : Car.lowBeamHeadLightsOn ? LowBeam : 0,
        LightType.BrakeLight => Car.brakeInput >= 0.1f ? 1 : 0,
        LightType.ReverseLight => Car.direction == -1 ? 1 : 0,
        LightType.LeftIndicator => Blink(CarController.IndicatorsOn.Left),
        _ => Blink(CarController.IndicatorsOn.Right),
    };

    /// <summary>Keeps the lamp lit, or lets the car's controls decide again.</summary>
    public void Hold(bool lit) => _held = lit;

    protected override void OnFrame()
    {
        Brightness = Scalar.StepToward(Brightness, IsBroken ? 0 : Demand, FadePerSecond * Clock.Delta);
        if (Display.Unseen)
            return;

        Color unlit = IsBroken ? Color.Black : renderer.Material.Glow;
        renderer.Overrides.Set(Material.Names.Glow, Color.Lerp(unlit, litColor, Brightness));
    }

    private float Blink(CarController.IndicatorsOn side) =>
        (Car.indicatorsOn == side || Car.indicatorsOn == CarController.IndicatorsOn.All)
        && Car.indicatorTimer % BlinkPeriod < BlinkPeriod / 2 ? 1 : 0;
}
