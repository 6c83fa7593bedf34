/*
 * Compares the interface's rectangle with the last one seen on each late frame, and recomputes
 * only when it has changed. CheckRect stores the new rectangle, then UpdateUIScreenRect derives
 * orientation and ratio, sets the canvas scaler, invokes one band's actions and, last,
 * onSizeChanged. The scale table must hold a row before that, so both OnStart and Validate fill it
 * first.
 */
using System.Globalization;

namespace Base.UI;

/// <summary>
/// Watches the shape of the interface, picks how its canvas scales, and tells the scene which band it is in.
/// </summary>
public partial class ScreenUtils : Component
{
    public static readonly UIScreenRect uiScreenRect = new();
    public static ScreenOrientation currentOrientation = ScreenOrientation.Portrait;

    public LayoutRect? uiRectTransform;
    public Canvas? canvas;
    public CanvasScaler? canvasScaler;
    public List<DeviceScreenRatioScale> deviceScreenRatioScales = [];
    public ActionList<Vector2> onSizeChanged = [];

    // The bands around 12:9, 15:9, 18:9 and 21:9. Each is handed a scale that suits it.
    public ActionList<float> is129 = [];
    public ActionList<float> is159 = [];
    public ActionList<float> is189 = [];
    public ActionList<float> is219 = [];

    private const int Ninths = 9;
    private const float SameWithin = 1e-10f;

    private Rect uiRect;

    /// <summary>The long side over the short one, to two decimals.</summary>
    public float screenRatio { get; private set; } = 1.78f;

    /// <summary>The same as so many ninths, rounded down.</summary>
    public Int2 ratio { get; private set; }

    public int factor { get; private set; }

    /// <summary>The window's width and height in lowest terms.</summary>
    public Int2 factorScreen { get; private set; }

    /// <summary>The greatest common divisor.</summary>
    public static int Factor(int a, int b) => b == 0 ? a : Factor(b, a % b);

    /// <summary>For a content builder: finds the canvas, and completes and names the table.</summary>
    public void Validate()
    {
        (canvas, canvasScaler) = (Owner.Get<Canvas>(), Owner.Get<CanvasScaler>());
        FillGaps();
        deviceScreenRatioScales.ForEach(row => row.name = $"{row.ratio.X}:{row.ratio.Y}");
        CheckRect();
    }

    public void UpdateUIScreenRect()
    {
        // Two zero sides give a divisor of 0, so 1 is the least divided by. A 1920 by 1080 window
        // gives 120, hence 16 by 9.
        factor = Math.Max(Factor(Display.Width, Display.Height), 1);
        factorScreen = new Int2(Display.Width / factor, Display.Height / factor);
        (uiScreenRect.size, uiScreenRect.position) = (uiRect.Size, uiRect.Min);
        uiScreenRect.ratio = new Vector2(factorScreen.X, factorScreen.Y);

        bool isWide = uiRect.Width > uiRect.Height;
        currentOrientation = isWide ? ScreenOrientation.Landscape : ScreenOrientation.Portrait;
        screenRatio = TwoDecimals(isWide ? uiRect.Width / uiRect.Height : uiRect.Height / uiRect.Width);
        // The cast drops the fraction: 1920 by 1080 gives 1.78, times 9 is 16.02, so 16:9.
        ratio = new Int2((int)(screenRatio * Ninths), Ninths);

        CheckScaleRatio();
        onSizeChanged.Invoke(uiRect.Size);
    }

    protected void CheckScaleRatio()
    {
        // Takes the last row not above the ratio, so rows must ascend and count in ninths, since
        // only X is compared. With the default table, 16 picks 15:9 and scale 0.4; a square, 9, is
        // below every row and falls back to the first.
        DeviceScreenRatioScale row =
            deviceScreenRatioScales.FindLast(each => each.ratio.X <= ratio.X) ?? deviceScreenRatioScales[0];
        canvasScaler?.Match = row.scale;
        Log.Info(string.Create(
            CultureInfo.CurrentCulture,
            $"Screen {currentOrientation} scaleRatio {row.ratioScale} screenRatio {screenRatio}"));

        (ActionList<float> band, float scale) = (double)screenRatio switch
        {
            <= 1.44 => (is129, 1.12f),
            <= 1.79 => (is159, 1),
            <= 2.07 => (is189, 0.95f),
            _ => (is219, 0.9f),
        };
        band.Invoke(scale);
    }

    protected override void OnStart()
    {
        FindCamera();
        FillGaps();
    }

    protected override void OnLateFrame()
    {
        FindCamera();
        CheckRect();
    }

    /// <summary>
    /// Rounds by way of text, 1.7778 to 1.78; the invariant culture on both sides keeps a decimal
    /// comma from breaking the parse.
    /// </summary>
    private static float TwoDecimals(float value) =>
        float.Parse(value.ToString("#0.00", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);

    private void FillGaps()
    {
        uiRectTransform ??= Owner.GetBelow<LayoutRect>();
        if (deviceScreenRatioScales.Count == 0)
            deviceScreenRatioScales.AddRange([Row(12, 0), Row(15, 0.4f), Row(18, 0.6f), Row(21, 0.8f)]);

        static DeviceScreenRatioScale Row(int ninths, float scale) =>
            new() { ratio = new(ninths, Ninths), scale = scale };
    }

    private void FindCamera()
    {
        // The pattern ends the loop once a camera is set and skips it without a canvas, so the
        // first orthographic camera wins.
        for (int i = 0; canvas is { Camera: null } && i < Camera.All.Count; i++)
        {
            if (Camera.All[i].Orthographic)
                canvas.Camera = Camera.All[i];
        }
    }

    private void CheckRect()
    {
        if (uiRectTransform?.Area is not { } area
            || (Vector2.DistanceSquared(area.Size, uiRect.Size) < SameWithin
                && Vector2.DistanceSquared(area.Min, uiRect.Min) < SameWithin))
        {
            return;
        }

        // Stored even when a side is zero, so a collapsed rectangle that regains its old size
        // counts as a change; the check below keeps zero out of the ratio's division.
        uiRect = area;
        if (area is { Width: > 0, Height: > 0 })
            UpdateUIScreenRect();
    }
}
