namespace Hangtime.Playtest.Races;

/// <summary>
/// A good player on a pad. The stick steers for a racing line along the road, and the triggers hold the road's speed. A
/// car ahead on that line is passed on whichever side has room, or followed while neither has. The nitro goes on
/// along a straight with nobody close by, and a car stuck against something asks to be put back on the track.
/// It drives through the pad's controls alone, so the game's steering ramp, handbrake help and the rest act on it as
/// on anyone: it sees what a player sees, where the road goes and where the other cars are, and nothing of a level.
/// </summary>
internal sealed class PadPlayer
{
    /// <summary>In metres: how far along the road it looks for cars, and how wide a car's line is.</summary>
    private const float Sight = 35, CarWidth = 2.6f, PassBeside = 3.4f, KeepFromEdge = 1.6f;

    /// <summary>In metres along the road: a car this close ahead or beside keeps the nitro off.</summary>
    private const float Crowd = 15;

    /// <summary>Metres a second that the line moves sideways, as a player eases over rather than jinks.</summary>
    private const float SideStep = 3;

    /// <summary>In metres: how finely the way back to the racing line is searched for room.</summary>
    private const float SettleStep = 0.5f;

    /// <summary>
    /// The stretch of road whose bend sets the racing line: from this many metres ahead, for this many seconds of
    /// driving. The line is at the inside edge where the road's heading turns by the sine given, about 30 degrees.
    /// </summary>
    private const float BendFrom = 10, BendAhead = 1.2f, FullyInside = 0.5f;

    /// <summary>Bearing of the aim, in degrees, that takes full lock.</summary>
    private const float FullLock = 22;

    /// <summary>Metres a second each second that the brakes are counted on for, with some to spare.</summary>
    private const float Braking = 15;

    private const float ShortestLook = 4;

    private const float StuckSpeed = 3, BackAfter = 1.2f, BackAfterFacingAway = 0.3f, BackFor = 1.5f, StuckFor = 5;

    private const float PutBackEvery = 6;

    /// <summary>Degrees off the road within which a car turned round by backing out has come round.</summary>
    private const float TurnedRound = 45;

    /// <summary>Metres a second backwards above which the car counts as still rolling back.</summary>
    private const float RollingBack = 1;

    /// <summary>In km/h over the road's speed: lifting above the first, braking above the second.</summary>
    private const float LiftOver = 6, BrakeOver = 18;

    /// <summary>
    /// A car that, on full throttle on an open road, stays this far under the best speed it has shown for this many
    /// seconds is limping, as a player sees it, on a wheel knocked askew.
    /// </summary>
    private const float LimpingShare = 0.7f, LimpingFor = 3;

    private bool _nitro, _crowded, _turningRound, _placed;
    private float _line, _stuck, _backing, _sincePutBack = PutBackEvery, _best, _limping;
    private Vector3 _last;

    /// <summary>
    /// Set when the car limps after a knock, which a player mends by the repair button on the screen. The race that
    /// drives this player taps it and clears this.
    /// </summary>
    public bool WantsRepair { get; set; }

    public void Frame()
    {
        if (GameplayController.PlayerController is not
            { pointController: { container: { } road } path, carController: { } car } racer
            || GameStateManager.CurrentState != GameState.Play || road.pointCount == 0)
        {
            LetGo();
            return;
        }

        float delta = Clock.Delta, speed = car.speed, ours = path.currentDistance;
        WayPointContainer.RoutePoint here = road.GetRoutePoint(ours);
        float across = Across(here, car.Transform.Position);

        // The cars ahead decide the line: the racing line, or beside whoever is in the way.
        (float wanted, float follow) = ChooseLine(road, racer, ours, across, speed);
        _line = Scalar.StepToward(_line, wanted, SideStep * delta);

        float bearing = Bearing(road, car.Transform, ours, Scalar.Clamp(speed / 3.6f * 0.55f, 9, 30));

        // Turned round, or nearly stopped facing away: full lock toward the road.
        bool facingAway = MathF.Abs(bearing) > 80 && speed < 25;
        float steer = facingAway ? MathF.Sign(bearing) : Scalar.Clamp(bearing / FullLock, -1, 1);

        float limit = Limit(road, ours, speed);
        float throttle = 1, brake = 0;
        if (limit > 0 && speed > limit + BrakeOver)
            (throttle, brake) = (0, 1);
        else if (limit > 0 && speed > limit + LiftOver)
            throttle = 0;
        if (follow > 0 && speed > follow)
            (throttle, brake) = (0, speed > follow + 15 ? 1 : 0);

        // A bend sharper than the lock can take at speed: off the throttle until the car comes round.
        if (MathF.Abs(bearing) > 40 && speed > 80)
            throttle = 0;

        // Nosed into something and stopped: back away with the wheel turned the other way, as a player would. Stopped
        // facing the wrong way, which is plain to see, it backs at once, and the backing swings the nose round; the car
        // goes on as soon as it points down the road.
        float rolling = Rolling(car.Transform, delta);
        if (_backing > 0)
            _backing = _turningRound && MathF.Abs(bearing) < TurnedRound ? 0 : _backing - delta;
        else if (_stuck > (facingAway ? BackAfterFacingAway : BackAfter) && !_nitro)
            (_backing, _turningRound) = (BackFor, facingAway);
        if (_backing > 0)
            (throttle, brake, steer) = (0, 1, -MathF.Sign(bearing));
        else if (rolling < -RollingBack)
            steer = -steer;

        // Letting go of the nitro empties the tank, so it goes on with a good share in it and is held while it lasts.
        bool open = car.isGrounded && follow == 0 && !_crowded && throttle == 1 && speed > 50 && (limit <= 0 || limit > speed + 20);
        _nitro = open && (_nitro ? car.NoS > 0 && MathF.Abs(bearing) < 12
            : car.NoS > 30 && MathF.Abs(bearing) < 4 && path.angleToPredictTurnPoint < 6);
        // Where the pedals are taken away and only the nitro button is left, the nitro is what drives the car.
        int allowed = racer.controlSetting;
        bool nitroAlone = !ControlWord.Allows(allowed, CarControlSetting.Gas)
            && ControlWord.Allows(allowed, CarControlSetting.Nitro);
        bool nitro = _nitro || (nitroAlone && car.NoS > 0);

        PutBackWhenStuck(nitro ? StuckSpeed : speed, delta);
        WatchForLimping(car, speed, nitro, throttle == 1 && brake == 0 && (limit <= 0 || limit > speed + 20), delta);
        Stick(steer);
        Controls.Push(Control.PadRightTrigger, throttle);
        Controls.Push(Control.PadLeftTrigger, brake);
        Set(Control.PadSouth, nitro);
    }

    /// <summary>
    /// Metres a second that the car rolls along its nose, below 0 going backwards. Rolling backwards, the wheel swings
    /// the nose the other way, so a player who sees the car still rolling back after backing out turns it as in reverse.
    /// </summary>
    private float Rolling(Transform car, float delta)
    {
        Vector3 position = car.Position;
        float rolling = _placed && delta > 0 ? Vector3.Dot(position - _last, car.Forward) / delta : 0;
        (_last, _placed) = (position, true);

        // A car put back on the track jumps: that is no roll.
        return MathF.Abs(rolling) > 100 ? 0 : rolling;
    }

    /// <summary>
    /// Degrees to the right of the nose of a point on the line some way ahead. In a loop the road rises over the car,
    /// so the point is brought nearer until it lies ahead rather than above, as a player watches the road just ahead.
    /// </summary>
    private float Bearing(WayPointContainer road, Transform car, float ours, float reach)
    {
        Vector3 local = Vector3.Zero;
        for (; reach >= ShortestLook; reach *= 0.75f)
        {
            WayPointContainer.RoutePoint ahead = road.GetRoutePoint(ours + reach);
            local = car.PointToLocal(ahead.position + ahead.right.Unit * _line);
            if (local.Z > 2 * MathF.Abs(local.Y))
                break;
        }

        return MathF.Atan2(local.X, local.Z) * Scalar.ToDegrees;
    }

    /// <summary>The line to drive, across the road from its centre line, and a speed to hold behind a car; 0 is none.</summary>
    private (float Line, float Follow) ChooseLine(
        WayPointContainer road, PlayerControllerBase racer, float ours, float across, float speed)
    {
        PlayerControllerBase? blocker = null;
        float nearest = Sight;
        _crowded = false;
        foreach (PlayerControllerBase other in RacingManager.vehicles)
        {
            if (Gap(other, racer, ours) is not { } gap || gap is < -3 or > Sight)
                continue;
            float theirs = Across(road.GetRoutePoint(other.pointController!.currentDistance), other.carTranform!.Position);
            _crowded |= gap < Crowd && MathF.Abs(theirs - across) < 2 * CarWidth;
            if (gap < 0)
                continue;

            // A car close ahead may swerve across: it is given a wider berth than one further off.
            float berth = gap < Crowd ? CarWidth + 1.2f : CarWidth;
            bool closing = speed > (other.carController?.speed ?? 0) - 5 || gap < 10;
            if (MathF.Abs(theirs - _line) < berth && closing && gap < nearest)
                (blocker, nearest) = (other, gap);
        }

        // Nobody in the way: back toward the racing line, as far as the cars alongside leave room.
        if (blocker is null)
            return (Settle(road, racer, ours, speed), 0);

        WayPointContainer.RoutePoint there = road.GetRoutePoint(blocker.pointController!.currentDistance);
        float blocking = Across(there, blocker.carTranform!.Position);
        float leftmost = -MathF.Min(there.overtakeZoneLeft, road.GetRoutePoint(ours).overtakeZoneLeft) + KeepFromEdge;
        float rightmost = MathF.Min(there.overtakeZoneRight, road.GetRoutePoint(ours).overtakeZoneRight) - KeepFromEdge;
        float bestLine = 0, bestCost = float.MaxValue;
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            float line = Scalar.Clamp(blocking + side * PassBeside, leftmost, rightmost);
            if (MathF.Abs(line - blocking) < CarWidth || !Clear(road, racer, ours, line))
                continue;
            float cost = MathF.Abs(line - across);
            if (cost < bestCost)
                (bestLine, bestCost) = (line, cost);
        }

        if (bestCost < float.MaxValue)
            return (bestLine, 0);

        // No room either side: sit behind it, a little slower when close.
        float theirSpeed = blocker.carController?.speed ?? 0;
        return (_line, nearest < 12 ? MathF.Max(theirSpeed - 3, 20) : 0);
    }

    /// <summary>
    /// The line nearest the racing line, from there out to the present line, with room beside any car alongside. A car
    /// that has passed another on the outside does not stay out by the edge, where a faster one is squeezed between it
    /// and the rail and comes back across its nose.
    /// </summary>
    private float Settle(WayPointContainer road, PlayerControllerBase racer, float ours, float speed)
    {
        float home = RacingLine(road, ours, speed);
        float outward = MathF.Sign(_line - home), farthest = MathF.Abs(_line - home);
        for (float step = 0; step < farthest; step += SettleStep)
        {
            float line = home + outward * step;
            if (Clear(road, racer, ours, line, PassBeside))
                return line;
        }

        return _line;
    }

    /// <summary>
    /// The line that a player takes through the bends: toward the inside of the road that comes up, by as much as the
    /// road bends over the next second or so. Moving across before a bend and back after it widens the arc that the car
    /// drives, so it keeps more of its speed, and a run of bends one way and the other is driven nearly straight through.
    /// </summary>
    private static float RacingLine(WayPointContainer road, float ours, float speed)
    {
        float from = ours + BendFrom, to = from + BendAhead * MathF.Max(speed / 3.6f, 10);
        WayPointContainer.RoutePoint here = road.GetRoutePoint(ours), near = road.GetRoutePoint(from);
        float turn = Vector3.Dot(road.GetRoutePoint(to).direction.Unit - near.direction.Unit, near.right.Unit);
        float share = Scalar.Clamp(turn / FullyInside, -1, 1);
        float room = share > 0 ? here.overtakeZoneRight : here.overtakeZoneLeft;
        return share * MathF.Max(room - KeepFromEdge, 0);
    }

    /// <summary>Whether no car beside or ahead stands within a width of a line.</summary>
    private static bool Clear(
        WayPointContainer road, PlayerControllerBase racer, float ours, float line, float width = CarWidth)
    {
        foreach (PlayerControllerBase other in RacingManager.vehicles)
        {
            if (Gap(other, racer, ours) is not { } gap || gap is < -6 or > Sight)
                continue;
            float theirs = Across(road.GetRoutePoint(other.pointController!.currentDistance), other.carTranform!.Position);
            if (MathF.Abs(theirs - line) < width)
                return false;
        }

        return true;
    }

    /// <summary>How far along the road another car is ahead, or nothing for this car or one not on the road.</summary>
    private static float? Gap(PlayerControllerBase other, PlayerControllerBase racer, float ours) =>
        other == racer || !other.IsAlive() || other.pointController is null || other.carTranform is null
            ? null
            : other.pointController.currentDistance - ours;

    /// <summary>Right of the road's centre line, in metres.</summary>
    private static float Across(WayPointContainer.RoutePoint point, Vector3 position) =>
        Vector3.Dot(position - point.position, point.right.Unit);

    /// <summary>
    /// The road's speed here, or lower where a slower stretch comes up too close to brake for it later; 0 for none.
    /// </summary>
    private static float Limit(WayPointContainer road, float ours, float speed)
    {
        float lowest = road.GetRoutePoint(ours).speedLimit, metresPerSecond = speed / 3.6f;
        float reach = metresPerSecond * metresPerSecond / (2 * Braking) + 10;
        for (float along = 5; along <= reach; along += 5)
        {
            float limit = road.GetRoutePoint(ours + along).speedLimit / 3.6f;
            if (limit <= 0 || limit >= metresPerSecond)
                continue;

            // The speed from which braking at this rate just makes the limit by then.
            float now = MathF.Sqrt(limit * limit + 2 * Braking * MathF.Max(along - 5, 0)) * 3.6f;
            if (lowest <= 0 || now < lowest)
                lowest = now;
        }

        return lowest;
    }

    /// <summary>The best speed is the car's own, without the nitro, whose push lifts it far past what the car makes.</summary>
    private void WatchForLimping(CarController car, float speed, bool nitro, bool flatOut, float delta)
    {
        if (!nitro)
            _best = MathF.Max(_best, speed);
        _limping = flatOut && speed < _best * LimpingShare ? _limping + delta : 0;
        if (_limping > LimpingFor && !car.damage.repaired)
            (WantsRepair, _limping) = (true, 0);
    }

    private void PutBackWhenStuck(float speed, float delta)
    {
        _sincePutBack += delta;
        _stuck = speed < StuckSpeed ? _stuck + delta : 0;
        bool ask = _stuck > StuckFor && _sincePutBack > PutBackEvery;
        Set(Control.PadSelect, ask);
        if (ask)
            (_sincePutBack, _stuck) = (0, 0);
    }

    /// <summary>The stick pushed to give this share of the lock, past its dead zone.</summary>
    private static void Stick(float steer)
    {
        float push = MathF.Abs(steer) < 0.01f ? 0 : 0.2f + 0.8f * MathF.Abs(steer);
        Controls.Push(Control.LeftStickRight, steer > 0 ? push : 0);
        Controls.Push(Control.LeftStickLeft, steer < 0 ? push : 0);
    }

    private void LetGo()
    {
        _line = _stuck = _backing = _limping = _best = 0;
        _nitro = _turningRound = _placed = false;
        Stick(0);
        Controls.Push(Control.PadRightTrigger, 0);
        Controls.Push(Control.PadLeftTrigger, 0);
        Set(Control.PadSouth, false);
        Set(Control.PadSelect, false);
    }

    private static void Set(Control control, bool down)
    {
        if (down)
            Controls.Press(control);
        else
            Controls.Release(control);
    }
}
