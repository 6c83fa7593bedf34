using Hangtime.Content.Art;
using Hangtime.Content.Props;
using Hangtime.Content.Tracks;

namespace Hangtime.Content.Levels;

/// <summary>
/// What stands round the line of a race and answers the race's own course: the start lights over the grid, which only
/// a race against rivals has; the last-lap board on the finish arch; and the chequered flags that go up at the finish.
/// </summary>
public static class RaceDressing
{
    private static readonly Color Chequer = Color.Hex(0x15161A);

    public static void Dress(SceneObject root, TrackLayout track)
    {
        float span = track.Finish.Size.X / 2;
        Station start = track.Course.At(Track.StartLine);
        root.Holding(StartLights(new Pose(start.Centre, Quaternion.Facing(start.Forward with { Y = 0 }))), LastLapBoard(track.Finish.Pose),
            FinishFlags(track.Finish.Pose, span));
    }

    /// <summary>
    /// Five lamps hung under the banner of the start arch, facing the grid: red through the countdown, green once the
    /// cars are let go. Under the banner, not beside it, or the banner hides them from the cars waiting behind.
    /// </summary>
    private static SceneObject StartLights(Pose line)
    {
        // The banner of the arch starts this high over the road.
        const float Banner = 4.7f, Middle = Banner - 0.75f;
        Shape board = Solids.Box(7, 1.1f, 0.4f).At(0, Middle, -0.4f).Colored(Chequer);
        Shape hangers = (Solids.Box(0.12f, 0.3f, 0.12f).At(-3, Banner - 0.15f, -0.4f) + Solids.Box(0.12f, 0.3f, 0.12f).At(3, Banner - 0.15f, -0.4f))
            .Colored(TrackPaint.Steel);
        SceneObject red = Lamps("Red lamps", Color.Hex(0xFF2414), Middle), green = Lamps("Green lamps", Color.Hex(0x3BD16F), Middle);
        green.Active = false;
        SceneObject look = Fixtures.Shown("Start lights look", board + hangers, PropPaint.Plain).Holding(red, green);
        var modes = new GameplayModeChangeListener();
        var inRaces = new GameplayModeChangeListener.Action { mode = GameMode.Pvp };
        inRaces.DoAction.Add(() => look.Active = true);
        inRaces.ElseAction.Add(() => look.Active = false);
        modes.actions.Add(inRaces);

        // The layout is laid while the level is built, before the countdown, so the lamps start red.
        var course = new GameStateListeners { actionWhenEnabled = true };
        course.events.Add(Lit(GameState.Ready, red, green));
        course.events.Add(Lit(GameState.Play, green, red));
        return new SceneObject("Start lights", modes, course).At(line.Position).Turned(line.Rotation).Holding(look);

        static GameStateListeners.GameStateEvent Lit(GameState state, SceneObject on, SceneObject off)
        {
            var entry = new GameStateListeners.GameStateEvent { state = state };
            entry.action.Add(() => (on.Active, off.Active) = (true, false));
            return entry;
        }
    }

    private static SceneObject Lamps(string name, Color color, float height) => Fixtures.Shown(
        name,
        Shape.Join(Enumerable.Range(0, 5).Select(i => Solids.Sphere(0.32f, sides: 8).At(-2.4f + i * 1.2f, height, -0.7f))).Colored(color),
        PropPaint.Bright,
        castsShadow: false);

    /// <summary>
    /// A gold board on top of the finish arch, lit for the last lap, and turned to face the cars on it. On top, since
    /// where the line is also the start the lights hang under the banner.
    /// </summary>
    private static SceneObject LastLapBoard(Pose finish)
    {
        // The arch's banner reaches this high over the road.
        const float Top = 6.3f, Middle = Top + 0.75f;
        Shape board = Solids.Box(5, 1.2f, 0.2f).At(0, Middle, 0).Colored(Color.Hex(0xF2B632))
            + Shape.Join(Enumerable.Range(0, 4).Select(i => Solids.Box(0.9f, 0.5f, 0.05f).At(-1.8f + i * 1.2f, Middle, 0.12f))).Colored(Chequer)
            + (Solids.Box(0.15f, 0.3f, 0.15f).At(-2, Top + 0.1f, 0) + Solids.Box(0.15f, 0.3f, 0.15f).At(2, Top + 0.1f, 0)).Colored(TrackPaint.Steel);
        SceneObject look = Fixtures.Shown("Last lap board look", board, PropPaint.Plain);
        SceneObject turn = new SceneObject("Last lap board turn").Turned(yaw: 180).Holding(look);
        var lap = new ObjectEnableByLap { flipTransform = turn.Transform };
        lap.IsEnable.Add(lastLap => look.Active = lastLap);
        return new SceneObject("Last lap board", lap).At(finish.Position).Turned(finish.Rotation).Holding(turn);
    }

    /// <summary>
    /// Two chequered flags beside the line, raised when the level is won or lost. They stand a little before the line,
    /// clear of the arch's pylons, and fly outward, broadside to the cars coming in.
    /// </summary>
    private static SceneObject FinishFlags(Pose finish, float span)
    {
        Shape pole = Solids.Cylinder(0.1f, 5, sides: 8).At(0, 2.5f, 0).Colored(TrackPaint.Steel);
        Shape cloth = Shape.Join(
            from row in Enumerable.Range(0, 3)
            from column in Enumerable.Range(0, 4)
            select Solids.Box(0.5f, 0.5f, 0.06f).At(-0.35f - column * 0.5f, 4.6f - row * 0.5f, 0)
                .Colored((row + column) % 2 == 0 ? Chequer : TrackPaint.Chalk));
        SceneObject flags = new SceneObject("Flags").Holding(
            Fixtures.Shown("Flag left", pole + cloth, PropPaint.Plain).At(-span - 1.2f, 0, -3),
            Fixtures.Shown("Flag right", pole + cloth.Mirrored(), PropPaint.Plain).At(span + 1.2f, 0, -3));
        flags.Active = false;
        var raise = new GameplayMessageListener.Action { message = GameplayController.ShowFlag };
        raise.action.Add(() => flags.Active = true);
        var listener = new GameplayMessageListener { listenWhileAlive = true, actions = [raise] };

        // A revive puts the car back in the race that the flags had closed.
        GameStateListener Lowered(GameState state)
        {
            var lowered = new GameStateListener { state = state };
            lowered.onStateChanged.Add(() => flags.Active = false);
            return lowered;
        }

        return new SceneObject("Finish flags", listener, Lowered(GameState.ReviceContinue), Lowered(GameState.ReviceCheckPoint))
            .At(finish.Position).Turned(finish.Rotation).Holding(flags);
    }
}
