/*
 * Builds the map screen in two passes: widgets are laid out first and those needed later are
 * caught with As(out ...), then they are assigned to the fields of the components that use them.
 * Build makes the whole screen and hands its selector the Row template, whose objects come from
 * MapRow. Both templates build through a lambda, so no widget is made until a template is used.
 */
using static Hangtime.Content.Screens.Kit;

namespace Hangtime.Content.Screens;

/// <summary>
/// The show room's mode switch, free driving or the career, and the list of maps of the mode chosen. The main flow
/// does not open it: it stands ready for a show room that offers free roaming.
/// </summary>
public static class MapChooser
{
    public static readonly Template<UIShowRoom> Template = new("Map chooser", () => Build().Owner);

    /// <summary>
    /// Shares its name with the layout helper: a call such as Row(...) in MapRow still reaches the
    /// helper, since a field that can't be invoked is passed over there.
    /// </summary>
    public static readonly Template<UIMapItem> Row = new("Map row", () => MapRow().Owner);

    public static UIShowRoom Build()
    {
        var selector = new MapSelector { itemTemplate = Row };
        var showRoom = new UIShowRoom();
        LayoutRect sheet = Sheet(
            "Maps",
            Column(
                    Heading("Drive", 26).Outlined(),
                    SecondaryButton("Free roam", ModeIcons.Free).As(out Button free),
                    SecondaryButton("Career", ModeIcons.Race).As(out Button career))
                .Sized(width: 300).Pinned(Anchor.BottomLeft, 48, 44),
            Panel(
                    Heading("", 34).As(out Label title),
                    Caption("Choose where to drive"),
                    Rule(),
                    ScrollList(Column().As(out ColumnLayout rows)).As(out ScrollView list).Growing())
                .Sized(440, 600).Pinned(Anchor.Right, -48).As(out Picture panel));
        (selector.modeLabel, selector.scrollMap, selector.itemContainer) = (title, list, rows.Transform);
        // Joins the panel only once its label, list and container are set.
        panel.Owner.Add(selector);
        (showRoom.mapSelector, showRoom.freeModeButton, showRoom.careerModeButton) = (selector, free, career);
        sheet.Focusing(career);
        // Add gives back the component it was given, so the caller receives the show room and
        // reaches the whole overlay through its Owner.
        return Overlay("Map chooser", 3, sheet).Owner.Add(showRoom);
    }

    private static UIMapItem MapRow()
    {
        var item = new UIMapItem();
        Button choose = Card(Row(
                    Icon(ModeIcons.Race, 26).Colored(Theme.Accent),
                    Heading("", 22).As(out Label name).Growing(),
                    Icon(Icons.Tick, 22).Colored(Theme.Accent).As(out Picture tick))
                .Padded(new Insets(20, 0)).Filling())
            .Sized(height: 56);
        (item.nameLabel, item.selectButton) = (name, choose);
        // Both components land on the card's own object, the one that the Row template returns.
        choose.Owner.Add(item).Owner.Add(new ChosenMark { item = item, mark = tick });
        return item;
    }
}
