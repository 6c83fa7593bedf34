using static Hangtime.Content.Screens.Kit;

namespace Hangtime.Content.Screens;

/// <summary>
/// The three carousels of the garage, each with its action button: race or buy a car, buy or fit a wheel or a paint.
/// Each is hidden with its buttons while another tab is open.
/// </summary>
public static class Carousels
{
    /// <summary>The action button above the carousel, and the carousel.</summary>
    public const float Height = ActionHeight + 10 + ItemCards.Height + 22;

    /// <summary>
    /// What the button of an item that is not for sale says: such an item is won in the gifts that racing fills, and a
    /// bare "locked" would leave the player guessing.
    /// </summary>
    public const string PrizeCaption = "Win as a gift";

    private const float ActionWidth = 250;
    private const float ActionHeight = 54;

    public static UIVehicleListView Cars()
    {
        var view = new UIVehicleListView { itemTemplate = ItemCards.Vehicle, fadeWidth = 0 };
        LayoutRect root = Root("Cars", view, out RowLayout row, out ScrollView scroll, out Transform start, out Transform end);
        (view.contentTransform, view.contentView, view.scrollRect) = (row.Transform, row.Rect, scroll);
        (view.startTransform, view.endTransform, view.gridItemWidth) = (start, end, ItemCards.Width + row.Spacing);
        root.Holding(Actions(
            PrimaryButton("Race", Icons.Play, height: ActionHeight).As(out Button play),
            PrimaryButton("0", Icons.Coin, height: ActionHeight).As(out Button cash),
            PrimaryButton("", Icons.Play, height: ActionHeight).As(out Button videos),
            SecondaryButton(PrizeCaption, Icons.Star, height: ActionHeight).As(out Button locked)));
        root.Holding(IconButton(Icons.Up, ActionHeight).Named("Your car").Does(() => PopupVehicle.instance?.ShowClick())
            .Pinned(Anchor.TopRight, -6 - ActionWidth - 10, 0));
        cash.With(new ShortOfCash(cash, () => view.current?.data?.price));
        (view.buttonPlay, view.buttonBuySoft, view.buttonBuyAds, view.buttonLock) = (play, cash, videos, locked);
        (view.buttonBuySoftPrice, view.buttonBuyAdsPrice) = (cash.Caption, videos.Caption);
        return view;
    }

    public static UIWheelListView Wheels() => Options<UIWheelListView, UISelectWheel, WheelBase>(new UIWheelListView { itemTemplate = ItemCards.Wheel }, "Wheels");

    public static UIPaintListView Paints() => Options<UIPaintListView, UISelectPaint, PaintBase>(new UIPaintListView { itemTemplate = ItemCards.Paint }, "Paints");

    private static T Options<T, TCard, TItem>(T view, string name)
        where T : UIItemBaseListView<TCard, TItem>
        where TCard : UISelectItemBase<TItem>
        where TItem : ItemData
    {
        view.fadeWidth = 0;
        LayoutRect root = Root(name, view, out RowLayout row, out ScrollView scroll, out Transform start, out Transform end);
        (view.contentTransform, view.contentView, view.scrollRect) = (row.Transform, row.Rect, scroll);
        (view.startTransform, view.endTransform, view.gridItemWidth) = (start, end, ItemCards.Width + row.Spacing);
        root.Holding(Actions(
            PrimaryButton("Done", Icons.Tick, height: ActionHeight).As(out Button done),
            PrimaryButton("0", Icons.Coin, height: ActionHeight).As(out Button cash),
            PrimaryButton("", Icons.Play, height: ActionHeight).As(out Button videos),
            SecondaryButton(PrizeCaption, Icons.Star, height: ActionHeight).As(out Button locked)));
        cash.With(new ShortOfCash(cash, () => view.current?.data?.price));
        (view.buttonSelect, view.buttonBuySoft, view.buttonBuyAds, view.buttonLock) = (done, cash, videos, locked);
        (view.buttonBuySoftPrice, view.buttonBuyAdsPrice) = (cash.Caption, videos.Caption);
        return view;
    }

    /// <summary>The carousel along the bottom, with a marker inside each end of the band where cards are whole.</summary>
    private static LayoutRect Root(
        string name, Component view, out RowLayout row, out ScrollView scroll, out Transform start, out Transform end)
    {
        row = Row().Spaced(14).Aligned(Anchor.Centre);
        scroll = Carousel(row).Filling(new Insets(0, 0, 0, ActionHeight + 10));
        LayoutRect startMark = Box().Pinned(Anchor.Left, ItemCards.Width / 2 + 4);
        LayoutRect endMark = Box().Pinned(Anchor.Right, -ItemCards.Width / 2 + 4);
        (start, end) = (startMark.Transform, endMark.Transform);
        return Box(scroll, startMark, endMark).Named(name).Filling().With(view);
    }

    /// <summary>Right of the tabs, above the carousel: only one of them shows at a time.</summary>
    private static LayoutRect Actions(params Button[] buttons) =>
        Box(buttons.Select(button => button.Sized(ActionWidth).Pinned(Anchor.Right, 0, 0)))
            .Sized(ActionWidth, ActionHeight).Pinned(Anchor.TopRight, -6, 0);
}
