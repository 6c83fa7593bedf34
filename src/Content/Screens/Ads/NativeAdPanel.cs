using Base.Ads;
using Hangtime.Providers;
using static Hangtime.Content.Screens.Kit;

namespace Hangtime.Content.Screens;

/// <summary>
/// A native ad laid out as one of the game's own panels: its picture beside the mark that it is an ad, the
/// advertiser, an icon and headline, a line of text, the store's rating and price, and a call to action.
/// </summary>
public static class NativeAdPanel
{
    private const float PictureWidth = 96;
    private const float PictureHeight = 60;
    private const float IconSize = 30;

    public static ColumnLayout Build(string placement, params List<string> unitIds)
    {
        Picture panel = Panel(
                Row(
                        Box(new SceneObject("Picture", new LayoutRect(), new Picture()).Get<Picture>()!.Filling().As(out Picture image)
                                .With(new AspectFitter { aspectRatio = PictureWidth / PictureHeight }.As(out AspectFitter imageFit)),
                            Box().Named("Press area").Filling().As(out LayoutRect pressArea))
                            .Sized(PictureWidth, PictureHeight),
                        Column(
                                Row(
                                        Icon(null, 14).As(out Picture choices),
                                        Caption("AD", 12),
                                        Caption("", 12).As(out Label advertiser)),
                                Row(
                                        Box(new SceneObject("Icon", new LayoutRect(), new Picture()).Get<Picture>()!.Filling().As(out Picture icon)
                                                .With(new AspectFitter().As(out AspectFitter iconFit)))
                                            .Sized(IconSize, IconSize),
                                        Heading("", 18).Colored(Theme.Accent).As(out Label headline)),
                                Paragraph("", 14).Sized(width: 168).As(out Label body),
                                Row(
                                        Caption("", 12).As(out Label store),
                                        ProgressBar(0.9f, Theme.Accent, 6).Sized(width: 60).As(out Slider stars),
                                        Caption("", 12).As(out Label price))
                                    .As(out RowLayout install))
                            .Spaced(3),
                        PrimaryButton("", height: 44).As(out Button action))
                    .Spaced(8))
            .Colored(Theme.Solid)
            .Spaced(6);
        var native = new AdmobNativeUI
        {
            _adUnitIdAndroidList = unitIds,
            _adUnitIdIPhoneList = unitIds,
            placementName = placement,
            containter = panel.Owner,
            adHeadLine = headline,
            adHeadLineMaxLenght = 17,
            adBody = body,
            adBodyMaxLenght = 44,
            advertiser = advertiser,
            adIcon = icon,
            adIconAspectRatioFitter = iconFit,
            adChoice = choices,
            adImage = image,
            adImageAspectRatioFitter = imageFit,
            adImageCollider = pressArea,
            callToAction = action.Owner,
            callToActionText = action.Caption,
            installGroup = install.Owner,
            starRatingFill = stars,
            store = store,
            price = price,
        };

        // Beside the panel, not on it: the panel hides while it has no ad, and the loader must go on.
        return Column(panel).With(native);
    }

    /// <summary>
    /// Gives the local network the game's own pictures for its native ads: a car of the garage as the main picture, a
    /// paint as the icon, and the mark that says the panel is an ad.
    /// </summary>
    public static void DressLocalAds()
    {
        Texture mark = AdMark();
        Texture[] icons = [Art.Swatch.Of("Native icon", Theme.Accent).Texture, Art.Swatch.Of("Native icon", Theme.Good).Texture];
        LocalAds.NativePictures = index =>
        {
            string car = Cars.CarModels.Names[index % Cars.CarModels.Names.Count];
            Sprite? photo = Assets.Get<Sprite>("Vehicles/" + car);
            return new NativeContent("", "", "", "", "", "", 0)
            {
                Icon = icons[index % icons.Length],
                AdChoicesLogo = mark,
                Images = photo is null ? [] : [photo.Texture],
            };
        };
    }

    // A small blue triangle in a ring: the common sign of a placed ad.
    private static Texture AdMark() => new Texture("Ad mark", 32, 32) { Mipmapped = false }.Paint(point =>
    {
        Vector2 at = point * 2 - Vector2.One;
        float ring = MathF.Abs(at.Length() - 0.82f);
        bool triangle = at.X > -0.3f && at.X < 0.45f && MathF.Abs(at.Y) < (0.45f - at.X) * 0.75f;
        Color blue = Color.Hex(0x4AA8FF);
        return ring < 0.1f || triangle ? blue : Color.Clear;
    });
}
