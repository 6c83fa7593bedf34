using System.Globalization;
using Hangtime.Providers;

namespace Base.Ads;

// A banner or rectangle placed at a worked-out point rather than at an edge: the point comes from the window's pixels,
// the network's scale and the safe part of the screen, in the network's layout units from the top left.
public partial class AdmobHelper
{
    private const float StandardWidth = 320;
    private const float StandardHeight = 50;
    private const float FallbackScale = 3;
    private const float FallbackSafeWidth = 832;

    /// <summary>Window pixels to one layout unit of the network, read when the back end starts.</summary>
    public static float DeviceScalePixel;

    /// <summary>The width of the screen's safe part in layout units, read when the back end starts.</summary>
    public static float DeviceSafeWidthPixel;

    /// <summary>The height of the screen's safe part in layout units, worked out at each placing.</summary>
    public static float DeviceSafeHeightPixel;

    private static Vector2 _readFor;

    /// <summary>The standard banner, or the one that the network fits across the whole safe width.</summary>
    public static Vector2 BannerSize => AdsManager.SettingsAds.fixBannerSmallSize
        ? new(StandardWidth, StandardHeight)
        : Services.Ads.AdaptiveBannerSize(Services.Ads.DeviceSafeWidth > 0 ? Services.Ads.DeviceSafeWidth : StandardWidth);

    /// <summary>Places a view at a position of the screen, moved by an offset: x to the right and y up.</summary>
    public static void SetAdCustomPosition(IAd? ad, BannerPos position, (int X, int Y) offset) =>
        MainThreadDispatcher.Enqueue(() => Place(ad, position, offset));

    /// <summary>Where <see cref="SetAdCustomPosition"/> puts a view's top left corner, in layout units down from the top left.</summary>
    public static Vector2 CustomPosition(Vector2 viewPixels, BannerPos position, (int X, int Y) offset)
    {
        // A phone's screen keeps its size; a window may not, and what was read for the old size would misplace the view.
        if (_readFor != Display.Size)
            (DeviceScalePixel, DeviceSafeWidthPixel, _readFor) = (0, 0, Display.Size);
        if (DeviceScalePixel <= 0)
            DeviceScalePixel = Services.Ads.DeviceScale;
        float w = viewPixels.X / DeviceScalePixel, h = viewPixels.Y / DeviceScalePixel;
        if (float.IsPositiveInfinity(w))
            w = StandardWidth;
        if (float.IsPositiveInfinity(h))
            h = StandardHeight;
        if (DeviceScalePixel == 0)
            DeviceScalePixel = FallbackScale;

        // A desktop window has no cut-outs: its safe part is all of it.
        Vector2 screen = Display.Size;
        (float x, float y, float sw, float sh) = (0, 0, screen.X, screen.Y);
        // In doubles: in floats a safe height of 468 comes out a hair short and the integer parts one less.
        double safeRatio = (double)sw / sh;
        if (DeviceSafeWidthPixel <= 0)
            DeviceSafeWidthPixel = Services.Ads.DeviceSafeWidth;
        if (DeviceSafeWidthPixel == 0)
            DeviceSafeWidthPixel = FallbackSafeWidth;

        double safeHeight = DeviceSafeWidthPixel / safeRatio;
        DeviceSafeHeightPixel = (float)safeHeight;
        double k = safeHeight / sh;
        double top = screen.Y - y - sh;
        double topUnits = top * k, heightUnits = k * screen.Y;
        int xMax = (int)(DeviceSafeWidthPixel - w), yMax = (int)(heightUnits - h - topUnits);
        int xCenter = (int)(xMax * 0.5f), yCenter = (int)(yMax * 0.5f);
        Log.Info(string.Create(
            CultureInfo.InvariantCulture,
            $"""
             ------------------
             fullArea: {screen.X}x{screen.Y} safeArea: {x},{y} {sw}x{sh}
             fullPixel: {DeviceSafeWidthPixel:0.##}x{heightUnits:0.##} scale: {DeviceScalePixel:0.###}
             safeArea: {DeviceSafeWidthPixel:0.##}x{DeviceSafeHeightPixel:0.##} k: {k:0.####} top: {topUnits:0.##}
             adScreen: {position} offset: {offset.X},{offset.Y}
             adBannerSize: {w:0.##}x{h:0.##}
              xMax: {xMax} yMax: {yMax}
             """));
        return position switch
        {
            BannerPos.Center => new(xCenter + offset.X, yCenter - offset.Y),
            BannerPos.TopCenter => new(xCenter + offset.X, -offset.Y),
            BannerPos.BottomCenter => new(xCenter + offset.X, yMax - offset.Y),
            BannerPos.LeftCenter => new(offset.X, yCenter - offset.Y),
            BannerPos.RightCenter => new(xMax + offset.X, yCenter - offset.Y),
            _ => new(xCenter, yMax),
        };
    }

    private static void Place(IAd? ad, BannerPos position, (int X, int Y) offset)
    {
        try
        {
            if (ad is null)
                throw new ArgumentException("Ad NULL", nameof(ad));

            Vector2 at = CustomPosition(ad.SizeInPixels, position, offset);
            (ad.Anchor, ad.Offset) = (Anchor.TopLeft, new Vector2(at.X, -at.Y));
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }
}
