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
        root.Holding(StartLights(track.Grid[0], span), LastLapBoard(track.Finish.Pose), FinishFlags(track.Finish.Pose, span));
    }

    /// <summary>Five lamps over the grid: red through the countdown, green once the cars are let go.</summary>
    private static SceneObject StartLights(Pose grid, float span)
    {
        Shape board = Solids.Box(7, 1.1f, 0.4f).At(0, 6.3f, 0).Colored(Chequer);
        Shape posts = Solids.Box(0.3f, 6.9f, 0.3f).At(-span - 0.6f, 3.45f, 0) + Solids.Box(0.3f, 6.9f, 0.3f).At(span + 0.6f, 3.45f, 0)
            + Solids.Box(2 * span + 1.5f, 0.3f, 0.3f).At(0, 6.9f, 0);
        SceneObject red = Lamps("Red lamps", Color.Hex(0xE8372C)), green = Lamps("Green lamps", Color.Hex(0x3BD16F));
        green.Active = false;
        SceneObject look = Fixtures.Shown("Start lights look", board + posts.Colored(TrackPaint.Steel), PropPaint.Plain)
            .Holding(red, green);
        var modes = new GameplayModeChangeListener();
        var inRaces = new GameplayModeChangeListener.Action { mode = GameMode.Pvp };
        inRaces.DoAction.Add(() => look.Active = true);
        inRaces.ElseAction.Add(() => look.Active = false);
        modes.actions.Add(inRaces);

        // The layout is laid while the level is built, before the countdown, so the lamps start red.
        var course = new GameStateListeners { actionWhenEnabled = true };
        course.events.Add(Lit(GameState.Ready, red, green));
        course.events.Add(Lit(GameState.Play, green, red));
        return new SceneObject("Start lights", modes, course).At(grid.PointToWorld(new Vector3(0, 0, 14))).Turned(grid.Rotation)
            .Holding(look);

        static GameStateListeners.GameStateEvent Lit(GameState state, SceneObject on, SceneObject off)
        {
            var entry = new GameStateListeners.GameStateEvent { state = state };
            entry.action.Add(() => (on.Active, off.Active) = (true, false));
            return entry;
        }
    }

    private static SceneObject Lamps(string name, Color color) => Fixtures.Shown(
        name,
        Shape.Join(Enumerable.Range(0, 5).Select(i => Solids.Sphere(0.32f, sides: 8).At(-2.4f + i * 1.2f, 6.3f, -0.3f))).Colored(color),
        PropPaint.Plain);

    /// <summary>A gold board under the finish arch, lit for the last lap, and turned to face the cars on it.</summary>
    private static SceneObject LastLapBoard(Pose finish)
    {
        Shape board = Solids.Box(5, 1.2f, 0.2f).At(0, 4.6f, 0).Colored(Color.Hex(0xF2B632))
            + Shape.Join(Enumerable.Range(0, 4).Select(i => Solids.Box(0.9f, 0.5f, 0.05f).At(-1.8f + i * 1.2f, 4.6f, 0.12f))).Colored(Chequer);
        SceneObject look = Fixtures.Shown("Last lap board look", board, PropPaint.Plain);
        SceneObject turn = new SceneObject("Last lap board turn").Turned(yaw: 180).Holding(look);
        var lap = new ObjectEnableByLap { flipTransform = turn.Transform };
        lap.IsEnable.Add(lastLap => look.Active = lastLap);
        return new SceneObject("Last lap board", lap).At(finish.Position).Turned(finish.Rotation).Holding(turn);
    }

    /// <summary>Two chequered flags beside the line, raised when the level is won or lost.</summary>
    private static SceneObject FinishFlags(Pose finish, float span)
    {
        Shape pole = Solids.Cylinder(0.1f, 5, sides: 8).At(0, 2.5f, 0).Colored(TrackPaint.Steel);
        Shape cloth = Shape.Join(
            from row in Enumerable.Range(0, 3)
            from column in Enumerable.Range(0, 4)
            select Solids.Box(0.06f, 0.5f, 0.5f).At(0, 4.6f - row * 0.5f, 0.25f + column * 0.5f)
                .Colored((row + column) % 2 == 0 ? Chequer : TrackPaint.Chalk));
        SceneObject flags = new SceneObject("Flags").Holding(
            Fixtures.Shown("Flag left", pole + cloth, PropPaint.Plain).At(-span - 2, 0, 0),
            Fixtures.Shown("Flag right", pole + cloth.Mirrored(), PropPaint.Plain).At(span + 2, 0, 0));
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
