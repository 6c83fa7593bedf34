using Base.Ads;
using static Hangtime.Content.Screens.Kit;

namespace Hangtime.Content.Screens;

/// <summary>A native ad laid out as one of the game's own panels: headline, line, rating and a call to action.</summary>
public static class NativeAdPanel
{
    public static ColumnLayout Build(string placement, params List<string> unitIds)
    {
        Picture panel = Panel(
                Row(Caption("AD", 13), Caption("", 13).As(out Label advertiser)),
                Heading("", 26).Colored(Theme.Accent).As(out Label headline),
                Paragraph("", 18).As(out Label body),
                Row(
                        Caption("", 14).As(out Label store),
                        ProgressBar(0.9f, Theme.Accent, 8).Sized(width: 90).As(out Slider stars),
                        Caption("", 14).As(out Label price))
                    .As(out RowLayout install),
                PrimaryButton("").As(out Button action))
            .Colored(Theme.Solid)
            .Spaced(10)
            .Sized(width: 380);
        var native = new AdmobNativeUI
        {
            _adUnitIdAndroidList = unitIds,
            _adUnitIdIPhoneList = unitIds,
            placementName = placement,
            containter = panel.Owner,
            adHeadLine = headline,
            adBody = body,
            advertiser = advertiser,
            callToAction = action.Owner,
            callToActionText = action.Caption,
            installGroup = install.Owner,
            starRatingFill = stars,
            store = store,
            price = price,
        };
        action.OnClick.Add(native.Click);
        // Beside the panel, not on it: the panel hides while it has no ad, and the loader must go on.
        return Column(panel).With(native);
    }
}
