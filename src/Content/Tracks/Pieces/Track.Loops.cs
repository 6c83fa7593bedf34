namespace Hangtime.Content.Tracks;

public sealed partial class Track
{
    /// <summary>
    /// A loop the whole way round. It bends in gently and tightens toward the top, as a real one does, so that a
    /// car meets no sudden kink at its foot; it comes down a road's width aside, beside the way it went up.
    /// </summary>
    /// <param name="height">From the road at its foot to the road at its top, in metres.</param>
    public Track Loop(float height)
    {
        if (height is < 12 or > 60)
            throw new ArgumentOutOfRangeException(nameof(height), height, "A loop stands 12 to 60 metres high.");

        // The shape is worked out for a loop of length 1 and then scaled to the height asked for.
        const int Fine = 4000;
        var shape = new (float Along, float Up)[Fine + 1];
        float turn = 0, along = 0, up = 0;
        for (int i = 0; i < Fine; i++)
        {
            float curvature = MathF.PI * MathF.PI * MathF.Sin(MathF.PI * (i + 0.5f) / Fine);
            turn += curvature / Fine;
            (along, up) = (along + MathF.Cos(turn - curvature / Fine / 2) / Fine, up + MathF.Sin(turn - curvature / Fine / 2) / Fine);
            shape[i + 1] = (along, up);
        }

        float length = height / shape[Fine / 2].Up, aside = Width + 2 * RoadBed.RailWidth + 3;
        Quaternion facing = Quaternion.FromAngles(0, _heading, 0);
        Vector3 ahead = facing * Vector3.Forward, right = facing * Vector3.Right, start = _plan;
        float foot = _height;
        int steps = (int)MathF.Ceiling(length / Spacing);
        for (int i = 1; i <= steps; i++)
        {
            float t = (float)i / steps;
            (float forward, float rise) = shape[(int)MathF.Round(t * Fine)];
            float shift = aside * (1 - Scalar.Cos(180 * t)) / 2;
            _plan = start + ahead * forward * length + right * shift;
            _height = foot + rise * length;
            _raw.Add(new Raw(_plan, _height, 0, Deck.Road, right));
        }

        _height = foot;
        return this;
    }
}
