public delegate void QualityDelegate(Quality quality);

/// <summary>
/// The level of graphics quality that the game runs at. It picks one on the first start from the machine's memory,
/// keeps the player's choice and hands it to the renderer. Its widgets, where a screen has them, step it.
/// </summary>
public sealed partial class QualityManager : Component
{
    public const string PreferenceKey = "GraphicManager";

    public static Quality quality = Quality.Unknown;

    public Label? status;

    public Button? next, prev, reset;

    public static event QualityDelegate? OnQualityChanged;

    public static QualityManager? instance
    {
        get => field.IfAlive();
        private set;
    }

    public static Quality Quality
    {
        get => quality;
        set => Apply(value);
    }

    public static int QualityInt => Math.Clamp((int)quality, 0, 3);

    public static string TAG => instance is { } live ? $"[{live.GetType().Name}] " : "";

    public void Next()
    {
        Quality level = quality >= Quality.High ? Quality.Ultra : quality + 1;
        next?.Interactive = level != Quality.Ultra;
        prev?.Interactive = true;
        Quality = level;
    }

    public void Prev()
    {
        Quality level = quality <= Quality.Normal ? Quality.Low : quality - 1;
        prev?.Interactive = level != Quality.Low;
        next?.Interactive = true;
        Quality = level;
    }

    public void Reset() => AutoCheckQuality();

    public void UpdateStatus()
    {
        status?.Text = quality.ToString().ToUpperInvariant();
        prev?.Interactive = QualityInt > 0;
        next?.Interactive = QualityInt < 3;
    }

    protected override void OnCreate()
    {
        instance = this;
        int stored = Preferences.Read(PreferenceKey, -1);
        if (stored < 0)
            AutoCheckQuality();
        else
            Quality = (Quality)Math.Min(stored, 3);
    }

    protected override void OnStart()
    {
        next?.OnClick.Add(Next);
        prev?.OnClick.Add(Prev);
        reset?.OnClick.Add(Reset);
    }

    protected override void OnEnable() => UpdateStatus();
}
