/// <summary>Writes one live value of the player's car into a label, as a number or as a clock.</summary>
public class PlayerStatisticsBringer : Component
{
    public const string TimeFormat = "{0:D2}:{1:D2}:{2:D3}";

    public PlayerStatisticsId valueId;
    public Label? textValue;
    public string format = "#0";
    public bool isTimeValue;
    public TimeSpan timeSpan;
    public string cache = "";

    private Action<float>? _onValueUpdate;

    private Action<float> Handler => _onValueUpdate ??= OnValueUpdate;

    public void SetTimeFormat() => format = TimeFormat;

    public void OnValueUpdate(float value)
    {
        if (textValue is null)
            return;

        if (!isTimeValue)
        {
            textValue.Write(value, format);
            return;
        }

        TimeSpan span = HudClock.Span(value);
        if (span == timeSpan && cache.Length > 0)
            return;

        timeSpan = span;

        // The clock changes every frame: in the usual format it is written without making a string.
        if (format == TimeFormat)
        {
            HudClock.Write(textValue, span);
            return;
        }

        cache = string.Format(
            System.Globalization.CultureInfo.InvariantCulture, format, span.Minutes, span.Seconds, span.Milliseconds);
        textValue.Text = cache;
    }

    protected override void OnEnable()
    {
        Player.RegisterValueUpdateListener(valueId, Handler);
        OnValueUpdate(Player.GetValue(valueId, out float value) ? value : 0);
    }

    protected override void OnDisable() => Player.RemoveValueUpdateListener(valueId, Handler);
}
