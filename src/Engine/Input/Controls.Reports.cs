namespace Hangtime.Engine.Input;

// The one way in for input, whether it comes from a window or from a script.
public static partial class Controls
{
    private const float DeadZone = 0.18f;

    private static readonly Queue<Report> Reports = new();
    private static readonly float[] Reported = new float[Values.Length];

    private enum Source
    {
        Control,
        Pointer,
        Wheel,
        Text,
    }

    public static void Press(Control control) => ReportValue(control, 1);

    public static void Release(Control control) => ReportValue(control, 0);

    /// <summary>
    /// Reports a press that happened since the last report, however briefly. A button that was held at the last report
    /// must have gone up before it could go down again: a finger lifted off one button and tapped on another between
    /// two frames is a let-go and then a press, not a button that stayed down.
    /// </summary>
    public static void PressAgain(Control control)
    {
        if (Reported[(int)control] > HeldAbove)
            Release(control);
        Press(control);
    }

    /// <summary>Reports a stick or trigger as the pad gave it; the dead zone is taken off here.</summary>
    public static void Push(Control control, float amount) =>
        ReportValue(control, Scalar.Fraction(DeadZone, 1, amount));

    public static void ReleaseAll()
    {
        for (int control = 0; control < Reported.Length; control++)
            Release((Control)control);
    }

    public static void MovePointer(Vector2 position) => Reports.Enqueue(new Report(Source.Pointer, 0, position));

    public static void TurnWheel(Vector2 notches) => Reports.Enqueue(new Report(Source.Wheel, 0, notches));

    public static void Type(char character) => Reports.Enqueue(new Report(Source.Text, character, default));

    private static void ReportValue(Control control, float value)
    {
        if (Reported[(int)control] == value)
            return;

        Reported[(int)control] = value;
        Reports.Enqueue(new Report(Source.Control, (int)control, new Vector2(value)));
    }

    // A report that would undo one from this same frame waits for the next, as does all behind it. So the shortest
    // tap is held for a whole frame, and a click lands where the pointer was when it happened.
    private static void TakeReports()
    {
        for (; Reports.TryPeek(out Report report); Reports.Dequeue())
        {
            switch (report.Source)
            {
                case Source.Control:
                    bool flips = report.Amount.X > HeldAbove != IsHeld((Control)report.Code);
                    if (flips && Flipped[report.Code])
                        return;
                    Flipped[report.Code] |= flips;
                    Values[report.Code] = report.Amount.X;
                    break;
                case Source.Pointer:
                    if (Flipped[(int)Control.MouseLeft] || Flipped[(int)Control.MouseRight])
                        return;
                    PointerMove += report.Amount - Pointer;
                    Pointer = report.Amount;
                    break;
                case Source.Wheel:
                    Wheel += report.Amount;
                    break;
                case Source.Text:
                    TypedNow.Add((char)report.Code);
                    break;
            }
        }
    }

    private readonly record struct Report(Source Source, int Code, Vector2 Amount);
}
