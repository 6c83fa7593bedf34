namespace Hangtime.Content.Sounds;

/// <summary>
/// A loop of bars at a tempo, into which instruments place their notes. Whatever rings past the last bar comes round
/// into the first, so the loop joins without a seam.
/// </summary>
public sealed class Score(Wave wave, float beatsPerMinute)
{
    public const int StepsPerBeat = 4, BeatsPerBar = 4, StepsPerBar = StepsPerBeat * BeatsPerBar;

    public Wave Wave => wave;

    public float Beat => 60 / beatsPerMinute;

    public float Step => Beat / StepsPerBeat;

    /// <summary>The seconds of so many bars.</summary>
    public static float Length(int bars, float beatsPerMinute) => bars * BeatsPerBar * 60 / beatsPerMinute;

    /// <summary>The pitch of a key of the keyboard: 69 is the A above middle C.</summary>
    public static float Hertz(int key) => 440 * MathF.Pow(2, (key - 69) / 12f);

    /// <summary>When a step of a bar begins, in seconds.</summary>
    public float At(int bar, float step) => (bar * StepsPerBar + step) * Step;

    /// <summary>Adds a note that is made by itself, as long as the instrument wants, at its moment.</summary>
    public void Place(Wave layer, float at, float seconds, Action<Wave> note, float gain = 1) =>
        layer.Add(Note(seconds, note), gain, at);

    private Wave Note(float seconds, Action<Wave> note)
    {
        Wave piece = wave.Piece(seconds);
        note(piece);
        return piece;
    }
}
