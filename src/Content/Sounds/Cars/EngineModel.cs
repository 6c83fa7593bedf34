namespace Hangtime.Content.Sounds;

/// <summary>How an engine is being driven in one of its clips.</summary>
/// <param name="Edge">The cut-off of a firing pulse in hertz: low is a soft thud, high a crack.</param>
/// <param name="Unrest">By what fraction one firing may differ from the next.</param>
/// <param name="Rasp">The rush of gas next to the note.</param>
/// <param name="Drive">How far the pulses steepen in the pipes.</param>
internal readonly record struct Effort(float Edge, float Unrest, float Rasp, float Drive);

/// <summary>
/// A four-stroke engine as the ear meets it. Each cylinder in turn lets a pulse into its bank's pipe, where it echoes;
/// the silencer and the body colour the sum. What sets it apart from a buzzer is all that is uneven: cylinders that
/// differ, banks that differ, and no two firings alike.
/// </summary>
internal sealed class EngineModel
{
    // In seconds: sound bouncing between the floor of the car and the road, which takes the dryness off the pulses.
    private const float BodyEcho = 0.0113f;

    /// <summary>The bank of each firing in a cycle: 'L' or 'R'.</summary>
    public required string FiringOrder { get; init; }

    /// <summary>The speed of the crank, in turns a minute, in the clips played at a pitch of 1.</summary>
    public required float Revs { get; init; }

    /// <summary>The seconds that a pulse takes down each bank's pipe and back.</summary>
    public required (float Left, float Right) Pipes { get; init; }

    /// <summary>The hollows of the silencer and the body.</summary>
    public required (float Hertz, float Resonance, float Lift)[] Chambers { get; init; }

    /// <summary>How loud the right bank is next to the left.</summary>
    public required float FarBank { get; init; }

    /// <summary>By what fraction cylinders differ for good. It puts the growl between the note's harmonics.</summary>
    public required float Mismatch { get; init; }

    /// <summary>Scales every cut-off.</summary>
    public float Brightness { get; init; } = 1;

    public void Run(Wave wave, Contour revs, Effort effort)
    {
        Wave left = wave.Layer(), right = wave.Layer();
        Fire(left, right, revs, effort.Unrest);

        float edge = effort.Edge * Brightness;
        Wave flow = left.Copy().Add(right).LowPass(Revs / 120 * FiringOrder.Length * 1.5f, 0.5f).Peak();
        Wave rush = wave.Layer().Hiss().BandPass(edge * 1.3f, 0.6f).Shape(flow);

        wave.Add(left.Echo(Pipes.Left, -0.5f, 2200)).Add(right.Echo(Pipes.Right, -0.5f, 2200), FarBank);
        wave.LowPass(edge, 0.4f).HighPass(45).Level().Add(rush.Level(), effort.Rasp);
        foreach (var (hertz, resonance, lift) in Chambers)
            wave.Resonate(hertz, resonance, lift);
        wave.Saturate(effort.Drive).Echo(BodyEcho, 0.3f, 3000).LowPass(edge * 3.4f);
    }

    private void Fire(Wave left, Wave right, Contour revs, float unrest)
    {
        // Seeded alike for every clip: layers that are heard together must fire together, or they would flutter.
        var build = new Rng(FiringOrder.Length);
        float[] strengths = [.. FiringOrder.Select(_ => 1 + build.Between(-Mismatch, Mismatch))];
        float[] lags = [.. FiringOrder.Select(_ => build.Between(0, Mismatch / 3))];
        Contour sway = new Wave(new float[Sound.SamplesIn(left.Seconds)], build, loops: true).Drift(0.0004f, 1, 7);

        double time = 0, gap = 0;
        for (int firing = 0; time + gap / 2 < left.Seconds; firing++, time += gap)
        {
            int cylinder = firing % FiringOrder.Length;
            gap = 120.0 / revs((float)time) / FiringOrder.Length;
            double late = gap * (lags[cylinder] + left.Rng.Between(0, unrest / 8)) + sway((float)time);
            float strength = strengths[cylinder] * (1 + left.Rng.Between(-unrest, unrest));
            (FiringOrder[cylinder] == 'L' ? left : right).Impulse(time + late, strength);
        }
    }
}
