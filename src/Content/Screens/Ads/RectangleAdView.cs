using Base.Ads;
using static Hangtime.Content.Screens.Kit;

namespace Hangtime.Content.Screens;

/// <summary>
/// Where a rectangle ad appears: one of the game's own posters, in the network's medium-rectangle size. It keeps its
/// place in the layout while empty, so nothing beside it moves when it fills.
/// </summary>
public sealed class RectangleAdView : Component
{
    private const float Width = 300;
    private const float Height = 250;

    public required AdmobMrec slot;
    public required SceneObject poster;

    public static LayoutRect Build(AdmobMrec slot)
    {
        Picture poster = Shape(Theme.Solid, slant: 0, rounding: 6).Filling().Holding(
            Column(
                    Caption("AD", 13).Colored(Theme.Muted),
                    Title("CANYON", 46).Colored(Theme.Accent),
                    Title("RUN", 46).Colored(Theme.Accent),
                    Heading("Land every jump.", 22).Aligned(Anchor.Centre),
                    Caption("Now in Hangtime", 15).Colored(Theme.Muted).Aligned(Anchor.Centre))
                .Spaced(8)
                .Pinned(Anchor.Centre));
        poster.Outline = 2;
        poster.OutlineColor = Theme.Accent;
        LayoutRect place = Box(poster).Named("Rectangle ad").Sized(Width, Height);
        place.Owner.Add(new RectangleAdView { slot = slot, poster = poster.Owner });
        poster.Owner.Active = false;
        return place;
    }

    protected override void OnLateFrame() => poster.Active = slot.ad is { IsVisible: true };
}
