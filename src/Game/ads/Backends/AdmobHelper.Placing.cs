using Hangtime.Providers;

namespace Base.Ads;

// Where a view goes when it is not at an edge: worked out in the network's layout units, over the safe area.
public sealed partial class AdmobHelper
{
    public const float FallbackWidth = 320;
    public const float FallbackHeight = 50;
    public const float FallbackScale = 3;
    public const float FallbackSafeWidth = 832;

    public static void SetAdCustomPosition(AdView? view, BannerPos position, (int x, int y) offset) =>
        MainThreadDispatcher.Enqueue(() => Place(view, position, offset));

    /// <returns>The place, in layout units; null when nothing was placed.</returns>
    public static Vector2? Place(AdView? view, BannerPos position, (int x, int y) offset)
    {
        try
        {
            ArgumentNullException.ThrowIfNull(view, "Ad NULL");
            if (DeviceScalePixel <= 0)
                DeviceScalePixel = Network.DeviceScale;

            float w = view.Size.X / DeviceScalePixel;
            float h = view.Size.Y / DeviceScalePixel;
            w = float.IsPositiveInfinity(w) ? FallbackWidth : w;
            h = float.IsPositiveInfinity(h) ? FallbackHeight : h;
            if (DeviceScalePixel == 0)
                DeviceScalePixel = FallbackScale;

            // The desktop window has no cut-outs: its safe area is the whole of it.
            (float sy, float sw, float sh, float screenHeight) = (0, Display.Width, Display.Height, Display.Height);
            float ratio = sw / sh;
            if (DeviceSafeWidthPixel <= 0)
                DeviceSafeWidthPixel = Network.SafeWidth;
            if (DeviceSafeWidthPixel == 0)
                DeviceSafeWidthPixel = FallbackSafeWidth;

            DeviceSafeHeightPixel = DeviceSafeWidthPixel / ratio;
            float k = DeviceSafeHeightPixel / sh;
            float top = (screenHeight - sy - sh) * k;
            int xMax = (int)(DeviceSafeWidthPixel - w);
            int yMax = (int)((k * screenHeight) - h - top);
            (int xCenter, int yCenter) = ((int)(xMax * 0.5f), (int)(yMax * 0.5f));
            Log.Info($"{new string('-', 18)}\nadBannerSize: {w}x{h} xMax: {xMax} yMax: {yMax}");

            Vector2 place = position switch
            {
                BannerPos.Center => new(xCenter + offset.x, yCenter - offset.y),
                BannerPos.TopCenter => new(xCenter + offset.x, -offset.y),
                BannerPos.BottomCenter => new(xCenter + offset.x, yMax - offset.y),
                BannerPos.LeftCenter => new(offset.x, yCenter - offset.y),
                BannerPos.RightCenter => new(xMax + offset.x, yCenter - offset.y),
                _ => new(xCenter, yMax),
            };
            view.Place(place.X, place.Y);
            return place;
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            return null;
        }
    }
}
