namespace Hangtime.Playtest.Races;

/// <summary>
/// A race heard as the player hears it, mixed on the game's clock into a file. The first stretch of racing has the
/// music held down, so that the engine can be measured against its revs; then the music comes back at its own volume;
/// at the end both volumes go to zero, as the settings would put them, and the mix must fall silent.
/// </summary>
internal static class Listening
{
    private const float EngineAlone = 12, Muted = 3;

    /// <summary>A tenth of a second: long enough to count an engine's swings, short enough to follow a gear change.</summary>
    private const float Window = 0.1f;

    public static int Record(DriveSettings settings, FileInfo file, float seconds)
    {
        var results = new Results();
        using var game = new Launch(settings.Seed) { FrameLength = 1f / settings.Fps };
        World.Load(0);
        game.RunUntil(() => DataManager.IsLoaded);
        Opening.Pass(game);
        if (!Race.Choose(game, settings))
        {
            Race.Refuse(results, settings);
            return results.ExitCode;
        }

        DebugMode.instance!.autoPlayToggle = new Toggle { IsOn = true };
        game.RunUntil(() => GameplayController.PlayerController?.carController is not null, limit: 30);
        CarController car = GameplayController.PlayerController!.carController!;

        float musicVolume = MusicManager.Volume, soundVolume = SoundManager.Volume;
        var tape = new Recording();
        List<float> revs = [];
        void Take(float length)
        {
            for (int frame = 0; frame < MathF.Round(length * settings.Fps); frame++)
            {
                GameLoop.Frame(game.FrameLength);
                tape.Take(game.FrameLength);
                revs.Add(car.engineRPM);
            }
        }

        // The intro and the countdown as they are; then the music is held down for the first stretch of racing.
        while (GameStateManager.CurrentState != GameState.Play && revs.Count < 60 * settings.Fps)
            Take(game.FrameLength);
        int engineFrom = tape.Samples.Length, revsFrom = revs.Count;
        MusicManager.ChangeVolume(0);
        Take(EngineAlone);
        int engineEnd = tape.Samples.Length;
        MusicManager.ChangeVolume(musicVolume);
        Take(seconds);
        int mutedFrom = tape.Samples.Length;
        SoundManager.Volume = 0;
        MusicManager.ChangeVolume(0);
        Take(Muted);
        tape.Save(file.FullName);

        ReadOnlySpan<Vector2> samples = tape.Samples;
        // The first second of racing is left out of the engine's measure: the start signal sounds over it.
        int signal = Sound.SampleRate, signalFrames = settings.Fps;
        List<(float Revs, float Level, float Note)> engine =
            Windows(samples[(engineFrom + signal)..engineEnd], revs[(revsFrom + signalFrames)..], settings.Fps);
        float loudest = Peak(samples[..mutedFrom]);
        float mutedPeak = Peak(samples[(mutedFrom + Sound.SampleRate / 5)..]);
        float pitchWithRevs = Correlation(engine.Select(w => w.Revs), engine.Select(w => w.Note));
        float levelWithRevs = Correlation(engine.Select(w => w.Revs), engine.Select(w => w.Level));
        List<(float Revs, float Level, float Note)> byRevs = [.. engine.OrderBy(w => w.Revs)];
        int quarter = Math.Max(1, byRevs.Count / 4);
        (float low, float high) = (byRevs[..quarter].Average(w => w.Note), byRevs[^quarter..].Average(w => w.Note));
        int perWindowSecond = (int)MathF.Round(1 / Window);
        float[] revsEachSecond = [.. engine.Where((_, i) => i % perWindowSecond == 0).Select(w => MathF.Round(w.Revs))];
        float[] noteEachSecond = [.. engine.Where((_, i) => i % perWindowSecond == 0).Select(w => MathF.Round(w.Note))];
        float[] perSecond = [.. Rms(samples[..mutedFrom], Sound.SampleRate).Select(level => MathF.Round(level, 3))];
        results.Add(
            new
            {
                file = file.FullName,
                level = DataManager.StageDatas?.currentLevel?.id,
                seconds = MathF.Round((float)samples.Length / Sound.SampleRate, 2),
                volumes = new { music = musicVolume, sound = soundVolume },
                rmsPerSecond = perSecond,
                quietestSecond = perSecond.Min(),
                peak = MathF.Round(loudest, 4),
                clipped = Clipped(samples),
                revs = new { lowest = MathF.Round(byRevs[0].Revs), highest = MathF.Round(byRevs[^1].Revs) },
                pitchWithRevs = MathF.Round(pitchWithRevs, 3),
                levelWithRevs = MathF.Round(levelWithRevs, 3),
                noteHertz = new { lowRevs = MathF.Round(low, 1), highRevs = MathF.Round(high, 1) },
                revsEachSecond,
                noteEachSecond,
                mutedPeak = MathF.Round(mutedPeak, 6),
                errors = game.Errors,
            },
            passed: perSecond.Min() > 0.005f && loudest < 0.99f && pitchWithRevs > 0.5f && high > 1.15f * low
                && mutedPeak < 0.001f && game.Errors == 0);
        return results.ExitCode;
    }

    /// <summary>
    /// For each window: the revs at its start, its loudness, and how fast its wave swings, in hertz. A clip played
    /// faster swings faster by the same share, so the swing follows the engine's pitch whatever the engine's note.
    /// </summary>
    private static List<(float, float, float)> Windows(ReadOnlySpan<Vector2> samples, List<float> revs, int fps)
    {
        int length = (int)(Window * Sound.SampleRate);
        var low = new Filter(SwingBelow);
        List<(float, float, float)> windows = [];
        float before = 0;
        for (int start = 0; start + length <= samples.Length; start += length)
        {
            double energy = 0;
            int turns = 0;
            for (int i = start; i < start + length; i++)
            {
                float mono = (samples[i].X + samples[i].Y) / 2, dull = low.LowPass(mono);
                energy += mono * mono;
                turns += dull < 0 != before < 0 ? 1 : 0;
                before = dull;
            }

            int frame = Math.Min(revs.Count - 1, (int)((double)start / Sound.SampleRate * fps));
            windows.Add((revs[frame], (float)Math.Sqrt(energy / length), turns / Window / 2));
        }

        return windows;
    }

    /// <summary>Hiss above this would swamp the count of the engine's swings.</summary>
    private const float SwingBelow = 1500;

    private static List<float> Rms(ReadOnlySpan<Vector2> samples, int length)
    {
        List<float> levels = [];
        for (int start = 0; start + length <= samples.Length; start += length)
        {
            double energy = 0;
            foreach (Vector2 sample in samples.Slice(start, length))
                energy += (sample.X * sample.X + sample.Y * sample.Y) / 2;
            levels.Add((float)Math.Sqrt(energy / length));
        }

        return levels;
    }

    private static float Peak(ReadOnlySpan<Vector2> samples)
    {
        float most = 0;
        foreach (Vector2 sample in samples)
            most = MathF.Max(most, MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y)));
        return most;
    }

    private static int Clipped(ReadOnlySpan<Vector2> samples)
    {
        int count = 0;
        foreach (Vector2 sample in samples)
            count += MathF.Abs(sample.X) >= 0.999f || MathF.Abs(sample.Y) >= 0.999f ? 1 : 0;
        return count;
    }

    private static float Correlation(IEnumerable<float> xs, IEnumerable<float> ys)
    {
        (float X, float Y)[] pairs = [.. xs.Zip(ys)];
        double mx = pairs.Average(p => p.X), my = pairs.Average(p => p.Y);
        double sxy = pairs.Sum(p => (p.X - mx) * (p.Y - my));
        double sxx = pairs.Sum(p => (p.X - mx) * (p.X - mx)), syy = pairs.Sum(p => (p.Y - my) * (p.Y - my));
        return sxx == 0 || syy == 0 ? 0 : (float)(sxy / Math.Sqrt(sxx * syy));
    }
}
