/*
 * Builds the object tree of a carousel card in code and hands its parts to the component that runs
 * it. Build lays out the face, the selection mark and the badges, puts the card component on the
 * root, then calls Wire, which finds the card's kind of item and fills in its fields. Dress comes
 * last and sets the price icons. The three templates run Build at the default size and give back
 * the root's owner.
 */
using static Hangtime.Content.Screens.Kit;

namespace Hangtime.Content.Screens;

/// <summary>
/// The cards of the garage's carousels: a rendered picture of the car, wheel or paint, its name, and its price until it
/// is owned, with a lock over what cannot be had yet and a spark on what can be had now.
/// </summary>
public static class ItemCards
{
    public const float Width = 172;
    public const float Height = 146;

    public static readonly Template<UISelectVehicle> Vehicle = new("Car card", () => Build(new UISelectVehicle(), car: true).Owner);
    public static readonly Template<UISelectWheel> Wheel = new("Wheel card", () => Build(new UISelectWheel(), car: false).Owner);
    public static readonly Template<UISelectPaint> Paint = new("Paint card", () => Build(new UISelectPaint(), car: false).Owner);

    /// <summary>The price icons of every card: cash, tokens, videos, and a level still to reach.</summary>
    public static void Dress<T>(UISelectItemBase<T> card)
        where T : ItemData => (card.soft, card.hard, card.ad, card.level) = (Icons.Coin, Icons.Token, Icons.Play, Icons.Star);

    /// <summary>The same card at any size, for the offers, which put their own buttons under it.</summary>
    public static T Build<T>(T card, bool car, float width = Width, float height = Height)
        where T : Component
    {
        // The 44 units left over are the room for the name under the picture: a card 146 high gets
        // a picture of 102, and the lock is then pinned 39 below the top, near the picture's
        // middle.
        float pictureHeight = height - 44;
        Button face = Card(
                Icon(null, pictureHeight).Sized(width - 12, pictureHeight).Pinned(Anchor.Top, 0, -4).As(out Picture thumbnail),
                Box(Disc(Theme.Ink.Faded(0.6f), 36), Icon(Icons.Lock, 20).Pinned(Anchor.Centre))
                    .Sized(36, 36).Pinned(Anchor.Top, 0, -pictureHeight / 2 + 12).As(out LayoutRect lockBadge),
                Heading("", 18).Pinned(Anchor.BottomLeft, 14, 10).As(out Label name),
                Row(Icon(Icons.Coin, 18).As(out Picture priceIcon), Number("", 18).Colored(Theme.Accent).Outlined().As(out Label price))
                    .Spaced(4).Pinned(Anchor.TopRight, -12, -8).As(out RowLayout priceGroup),
                Box(Disc(Theme.Accent, 22), Heading("!", 16).Colored(Theme.Ink).Aligned(Anchor.Centre).Filling())
                    .Sized(22, 22).Pinned(Anchor.BottomRight, -10, 10).Hidden().As(out LayoutRect notice))
            .Filling();
        // The negative inset puts this hollow frame 4 units outside the face, so it rings the card
        // instead of covering the picture.
        Picture mark = Shape(Theme.Accent, Theme.PanelSlant, rounding: 6).Filling(-4);
        (mark.Hollow, mark.Outline) = (true, 3);
        // Face and mark share a layer of their own inside the root. The card is given this layer
        // to scale, so the root keeps the size set on it.
        LayoutRect content = Box(face, mark).Filling();

        var group = new FadeGroup();
        LayoutRect root = Box(content).Named("Card").Sized(width, height).With(group, card);
        // Only cars show a rank. The label is kept on UISelectVehicle itself, so a card of cars
        // passed to Build has to be of that type.
        if (card is UISelectItemBase<VehicleBase> vehicle)
        {
            face.Holding(Heading("", 26).Colored(Theme.Accent).Outlined().Pinned(Anchor.TopLeft, 12, -6).As(out Label rank));
            (vehicle as UISelectVehicle)!.rank = rank;
        }

        Wire(card, face, thumbnail, lockBadge.Owner, mark, notice.Owner, name, priceGroup.Owner, priceIcon, price, content, group);
        return card;
    }

    private static void Wire(Component card, Button face, Picture thumbnail, SceneObject lockBadge, Picture mark,
        SceneObject notice, Label name, SceneObject priceGroup, Picture priceIcon, Label price, LayoutRect content,
        FadeGroup group)
    {
        // Build knows the card only as a Component, so the kind of item is recovered here for Fill
        // to infer its T. A new kind of item needs its own case, or its card keeps its fields
        // unset.
        switch (card)
        {
            case UISelectItemBase<VehicleBase> vehicle: Fill(vehicle); break;
            case UISelectItemBase<WheelBase> wheel: Fill(wheel); break;
            case UISelectItemBase<PaintBase> paint: Fill(paint); break;
        }

        void Fill<T>(UISelectItemBase<T> each)
            where T : ItemData
        {
            (each.button, each.thumbnail, each.lockBadge, each.checkmark, each.noticeBadge) = (face, thumbnail, lockBadge, mark, notice);
            (each.nameLabel, each.priceGroup, each.priceIcon, each.priceLabel) = (name, priceGroup, priceIcon, price);
            (each.contentTransform, each.canvasGroup, each.onlyUnlockedCanSelect) = (content, group, false);
            (each.contentScaleOnSelect, each.contentScaleOnUnSelect) = (1.04f, 0.94f);
            Dress(each);
        }
    }
}
