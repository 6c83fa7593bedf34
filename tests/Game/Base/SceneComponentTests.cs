/*
 * Checks components that react to the screen, to layout, to particles, to delays and to a camera
 * taking pictures. Each test builds a small object by hand, drives it with frames or simulated
 * time, and compares what its callbacks recorded with worked-out values. The tests share no state
 * of their own, so each sets the display size or clock that it depends on.
 */
namespace Hangtime.Tests.Game;

public sealed class SceneComponentTests : GameTest
{
    [GameTheory]
    [InlineData(1080, 1920, 16, 0.4f, "159 1")]
    [InlineData(2400, 1080, 19, 0.6f, "219 0.9")]
    [InlineData(1536, 2048, 11, 0, "129 1.12")]
    [InlineData(2000, 1000, 18, 0.6f, "189 0.95")]
    public void TheScreensShapePicksAScaleAndABand(int width, int height, int ninths, float match, string band)
    {
        List<string> bands = [];
        // Each band gets a list that records its own name and the scale it was given, so the
        // recorded text tells which band ran and with what value.
        ActionList<float> Band(int name) => [scale => bands.Add(FormattableString.Invariant($"{name} {scale}"))];
        var utils = new ScreenUtils { is129 = Band(129), is159 = Band(159), is189 = Band(189), is219 = Band(219) };
        var screen = new SceneObject("Screen", new LayoutRect(), new Canvas(), new CanvasScaler(), utils);
        utils.Validate();
        screen.Enter();
        RunFrames(5);
        // Drops what was recorded while entering at the earlier size. After the resize a band may
        // run more than once, but Distinct and Single demand that all runs agree.
        bands.Clear();

        Display.Resize(width, height);
        RunFrames(5);

        Assert.Equal((ninths, match, band), (utils.ratio.X, utils.canvasScaler?.Match, bands.Distinct().Single()));
        Assert.Equal(width > height, ScreenUtils.currentOrientation == ScreenUtils.ScreenOrientation.Landscape);
        // Once the shape has settled, ten more frames must allocate nothing.
        Assert.Equal(0, BytesAllocatedIn(10));
    }

    [GameFact]
    public void ALayoutSettlesTheMomentItsLabelChanges()
    {
        var label = new Label("a");
        var bubble = new ContentFitterTextRefresh { contentText = label };
        new SceneObject("Bubble", new LayoutRect(), new RowLayout(), new ContentFitter(), bubble)
            .Holding(new SceneObject("Text", new LayoutRect(), label))
            .Enter();
        RunFrames();

        label.Text = "something much longer";

        // No frame runs between the new text and this check, so the fitter has to resize the
        // bubble as the text is set.
        Assert.Equal(label.WantedWidth(), bubble.Rect.Width, 0.01f);
    }

    [GameFact]
    public void ParticlesHomeInDuringTheirLastSecondAndEachReportsOnce()
    {
        // With no speed, a particle moves only when it is pulled. At 0.9 s of a 2 s life it has
        // 1.1 s left, so it still rests at its start, with the start's depth of 9 flattened to 0.
        var emitter = new ParticleEmitter(new Material("Coin")) { Loops = false, Lifetime = 2, Speed = 0 };
        var homing = new ParticleLockAt();
        Spawn(emitter, homing);
        var (start, counter) = (Spawn().At(5, 5, 9).Transform, Spawn().At(300, 200, 0).Transform);
        List<Vector3> arrivals = [];
        int ended = 0;
        homing.OnTarget += _ => arrivals.Add(emitter.Particles[0].Position);
        homing.OnEmitDone += _ => ended++;

        homing.Emit(start, counter, [new Burst(0, 3)]);
        RunFor(0.9f);
        Assert.Equal(new Vector3(5, 5, 0), emitter.Particles[0].Position);
        RunUntil(() => !emitter.IsPlaying, limit: 1);

        // Three particles fly, yet the target is reported once, by an arrival within
        // distanceToKill, while the end is reported three times, once for each particle.
        Assert.InRange(Vector3.Distance(counter.Position, Assert.Single(arrivals)), 0, homing.distanceToKill);
        Assert.Equal(3, ended);
    }

    [GameFact]
    public void DelaysAddUpOnGameTimeButADelayedEventIgnoresAPause()
    {
        List<float> times = [];
        float start = Clock.RealTime;
        ActionList note = [() => times.Add(MathF.Round(Clock.RealTime - start, 1))];
        IEDelayComponent.DelayTask After(float delay) => new() { delay = delay, DoAction = note };
        var sequence = new IEDelayComponent { tasks = [After(1), null, After(0), After(2)] };
        var delayed = new DelayEvent { delay = 0.5f, action = note };
        Spawn(sequence, delayed);

        // Game time stands still for the first real second. The delayed event still fires at 0 and
        // 0.5, but the sequence begins its waits only at 1: it fires at 1 + 1 = 2, skips the null,
        // fires again at 2 for the zero delay, and at 2 + 2 = 4.
        Clock.TimeScale = 0;
        sequence.Run(sequence.DoActions());
        delayed.DoActionDelay(0);
        delayed.DoAction();
        RunFor(1);
        Clock.TimeScale = 1;
        RunFor(4);

        Assert.Equal([0, 0.5f, 2, 2, 4], times);
    }

    [GameFact]
    public void EachObjectIsPhotographedAloneAtFourTimesTheSize()
    {
        Display.Resize(8, 6);
        SceneObject[] cars = [SceneObject.Create("Van"), SceneObject.Create("Buggy")];
        var tool = new CameraTakeScreenShot { cameraMain = Spawn().Add<Camera>(), sceneObjects = cars };
        Spawn(tool);

        tool.SaveAllScreenshot();
        // The pictures are taken over several frames: straight after the call only the first car
        // is active, so the second cannot show up in its picture.
        Assert.Equal([true, false], cars.Select(car => car.Active));
        RunFrames(4);

        // The 8 by 6 display times four is 32 by 24. The cars have nothing to draw, so each file,
        // named after its object, must equal a blank picture.
        byte[] blank = Png.Encode(new Texture("Blank", 32, 24));
        Assert.All(cars, car => Assert.Equal(blank, File.ReadAllBytes(Path.Join(DataFolder, car.Name + ".png"))));
    }
}
