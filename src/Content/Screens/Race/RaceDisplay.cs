using static Hangtime.Content.Screens.Kit;

namespace Hangtime.Content.Screens;

/// <summary>
/// What the driver reads during a race, kept to the edges: the standings at the top left, place, clock and laps at the
/// top right with the camera button under them, the damage and the mini-map at the bottom left,
/// and speed, gear and revs at the bottom right. Banners and the wrong-way sign stand over the road. The boosters
/// take the room left of the speed, at the bottom right.
/// </summary>
public static partial class RaceDisplay
{
    /// <summary>The display, and the mini-map's world under the level, which the display shows.</summary>
    public static SceneObject[] Build() => Build(out _);

    /// <param name="dashboard">The instruments, whose start of the controls the countdown calls.</param>
    public static SceneObject[] Build(out UIDashboard dashboard)
    {
        (Picture map, SceneObject mapWorld) = MiniMapDisplay.Build();
        var modes = new RaceModeLayout();
        dashboard = new UIDashboard();
        var hub = new UIInGame();
        LayoutRect sheet = Sheet(
            "Race display",
            Counters(modes).As(out LayoutRect counters),
            Driving(dashboard, modes, map).As(out LayoutRect driving),
            Signs(),
            IntroButton(dashboard),
            DebugKeys(dashboard),
            FirstRaceKeys(),
            Statistics(hub));
        dashboard.displayItems = driving.Owner;
        dashboard.speedBoard = driving.Owner.AllBelow<LayoutRect>(evenInactive: true).First(rect => rect.Owner.Name == "Speedometer").Owner;
        dashboard.timeOut = counters.Owner;
        driving.Owner.Active = counters.Owner.Active = false;
        hub.canvasGroup = sheet.Owner.Add(new FadeGroup());
        Canvas canvas = Overlay("Race display", 0, sheet.With(dashboard, modes, hub).PointerOnly());
        return [canvas.Owner, mapWorld];
    }

    /// <summary>What shows only while the car is being driven.</summary>
    private static LayoutRect Driving(UIDashboard dashboard, RaceModeLayout modes, Picture map)
    {
        LayoutRect corner = Box(map.Pinned(Anchor.BottomLeft), Damage(dashboard).Pinned(Anchor.BottomLeft, 0, MiniMapDisplay.Size + 10))
            .Named("Map and damage")
            .Sized(MiniMapDisplay.Size + 40, MiniMapDisplay.Size + 90)
            .Docked(Anchor.BottomLeft);
        return Sheet("Driving", Standings(modes), Speedometer(dashboard), Switches(), corner, Buttons());
    }

    /// <summary>A dark slanted plate, the glass of the race display.</summary>
    private static Picture Plate(float slant = Theme.Slant)
    {
        Picture plate = Shape(Theme.Panel, slant);
        (plate.Outline, plate.OutlineColor, plate.Shade) = (1, Theme.Hairline, Color.Grey(0.62f));
        return plate;
    }
}
