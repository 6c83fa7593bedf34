/*
 * Builds the garage's canvas and wires up what changes on it afterwards. The As calls capture the
 * labels, slider and button while the tree is put together, and the statements after it connect
 * them. The car's plate stays blank until the stand runs its onShown handlers, while the cash is
 * left to a BalanceLabel, which follows the currency event by itself.
 */
using Hangtime.Content.Scenes;
using static Hangtime.Content.Screens.Kit;

namespace Hangtime.Content.Screens;

/// <summary>
/// The garage: the game's name, the purse, and a plate with the car on show, how fast and how sound it is, and the
/// way into a race.
/// </summary>
public static class GarageScreen
{
    public static Canvas Build(ShowRoomStand stand)
    {
        LayoutRect sheet = Sheet(
            "Garage",
            Column(Title(GameContent.Title, 88).Colored(Theme.Accent), Heading("Garage", 26).Outlined())
                .Aligned(Anchor.TopLeft).Spaced(-6).Pinned(Anchor.TopLeft, 52, -34),
            Strip(Icon(Icons.Coin, 30), Number("0", 30).As(out Label cash))
                .Spaced(Theme.Gap).Padded(new Insets(22, 0)).Sized(height: 56).Pinned(Anchor.TopRight, -40, -40),
            Panel(
                    Heading("", 34).As(out Label car),
                    Caption("").Colored(Theme.Muted).As(out Label figures),
                    Row(Caption("Condition", 16).Colored(Theme.Muted), ProgressBar(1, Theme.Good).Growing().As(out Slider health)),
                    Rule(),
                    PrimaryButton("Race", Icons.Play, height: 64).Does(GameManager.StartRace).As(out Button race),
                    SecondaryButton("Quit", height: 46).Does(() => GameLoop.QuitRequested = true))
                .Sized(width: 420).Pinned(Anchor.BottomLeft, 48, 44));

        GarageSettings.Add(sheet);
        UIAnim screen = sheet.Focusing(race).Owner.Add(Sliding(MovePosition.LeftScreenEdge, NavigationType.Screen));
        screen.playAnimAtStart = true;
        sheet.Owner.Add(new ReturnFromPicker { screen = screen });
        // Name and speed come from the current vehicle's data, but health from the racer handed
        // in. With no current vehicle the name is empty and the speed reads "0 km/h top speed".
        stand.onShown.Add(racer =>
        {
            VehicleBase? vehicle = DataManager.VehicleDatas?.current;
            car.Text = vehicle?.name ?? "";
            figures.Write((vehicle?.topSpeedValue ?? 0) * CarUpgrateDatas.TopSpeedShare, "0", after: " km/h top speed");
            health.Value = racer.statistics.hpPercent;
        });
        // The label's "0" stands only until BalanceLabel is enabled and writes the balance.
        return Overlay("Interface", 0, sheet.With(new BalanceLabel { label = cash }));
    }
}
