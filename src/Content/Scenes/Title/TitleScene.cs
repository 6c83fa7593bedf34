/*
 * Assembles the title scene and wires its three panels, the menu, the list of keys and the
 * dashboard, to a TestDrive. The panels never switch the drive's state themselves: buttons and the
 * back action call Choose, Begin or End, and the drive's action lists then change the panels and
 * their text. Build connects all of this before the drive joins the scene, so its first choice of
 * a car already finds its listeners.
 */
using Hangtime.Content.Cars;
using Hangtime.Content.Screens;
using static Hangtime.Content.Screens.Kit;

namespace Hangtime.Content.Scenes;

/// <summary>Where the game opens: a car hangs in the air over the stunt yard, ready to be taken for a drive.</summary>
public static class TitleScene
{
    public const string Name = "Title";

    public static void Build(Scene scene)
    {
        var drive = new TestDrive { follower = ChaseCamera.Build() };
        // The keys are an argument of Menu and so exist before it runs, which its Controls button
        // relies on.
        UIAnim menu = Menu(drive, Keys().As(out UIAnim keys)), dashboard = Dashboard(drive);
        // The keys can be closed by their button or by the back action. Hanging the menu's return
        // on the end of hiding covers both.
        keys.onHideCompleted.Add(menu.SetShow);
        // The next panel is handed to Hide as its callback, so that one makes way for the other
        // instead of both being called up together. The same goes for the way back.
        drive.onBegun.Add(() => menu.Hide(dashboard.SetShow));
        drive.onEnded.Add(() => dashboard.Hide(menu.SetShow));
        Widget.OnAnyClick.Add(_ => SoundManager.PlayClip(Assets.Require<Sound>("Sounds/sfx_click")));

        scene.Add(Managers.Build());
        scene.Add(
            StuntYard.Build(),
            drive.follower.Owner,
            new SceneObject("Test drive", drive),
            Overlay("Interface", 0, menu, keys, dashboard, MessagePanels.Popup(), MessagePanels.Toast())
                .With(new UIAnimManager()).Owner);
    }

    /// <summary>
    /// Builds the panel for choosing a car and starting a drive. The two labels begin empty and are
    /// filled by onChosen, so the menu needs no access to the catalogue.
    /// </summary>
    private static UIAnim Menu(TestDrive drive, UIAnim keys)
    {
        LayoutRect sheet = Sheet(
            "Menu",
            Column(Title(GameContent.Title, 104).Colored(Theme.Accent), Heading("Car stunts and racing", 24).Outlined())
                .Aligned(Anchor.TopLeft).Spaced(-6).Pinned(Anchor.TopLeft, 52, -34),
            Panel(
                Row(
                    IconButton(Icons.Left, 44).Does(() => drive.Choose(-1)),
                    Column(Heading("", 30).As(out Label car), Caption("").As(out Label figures))
                        .Aligned(Anchor.Centre).Spaced(0).Growing(),
                    IconButton(Icons.Right, 44).Does(() => drive.Choose(1))),
                Rule(),
                PrimaryButton("Test drive", Icons.Play, height: 60).Does(drive.Begin).As(out Button begin),
                Row(
                    SecondaryButton("Controls", height: 46).Growing().As(out Button controls),
                    SecondaryButton("Quit", height: 46).Does(() => GameLoop.QuitRequested = true)))
                .Sized(width: 420).Pinned(Anchor.BottomLeft, 48, 44));

        UIAnim menu = sheet.Focusing(begin).Owner.Add(Sliding(MovePosition.LeftScreenEdge, NavigationType.Screen));
        // The menu opens by itself with the scene; the other two panels are left without this and
        // are brought in by the callbacks wired here and in Build.
        menu.playAnimAtStart = true;
        controls.Does(() => menu.Hide(keys.SetShow));
        // This also runs after a drive, when ShowOff chooses the current car again. The speed is
        // the car's rating scaled by TopSpeedShare, not a measured one.
        drive.onChosen.Add(vehicle =>
        {
            car.Text = vehicle.name;
            figures.Write(vehicle.topSpeedValue * CarUpgrateDatas.TopSpeedShare, "0", after: " km/h");
        });
        return menu;
    }

    /// <summary>
    /// Builds the list of driving keys. It is only text: changing a key's binding elsewhere does
    /// not change what is shown here.
    /// </summary>
    private static UIAnim Keys()
    {
        // Made ahead of the sheet, since the Back button and the back action both capture it, and
        // attached to the sheet at the end.
        UIAnim anim = Sliding(MovePosition.BottomScreenEdge, NavigationType.Popup);
        Sheet(
            "Controls",
            Dialog(
                Heading("Controls"),
                Line("Throttle and brake", KeyCap("W"), KeyCap("S"), KeyCap(Icons.Up), KeyCap(Icons.Down)),
                Line("Steer", KeyCap("A"), KeyCap("D"), KeyCap(Icons.Left), KeyCap(Icons.Right)),
                Line("Handbrake", KeyCap("Space")),
                Line("Nitro", KeyCap("Shift")),
                Line("Back to the start", KeyCap("R")),
                Line("Change camera", KeyCap("C")),
                Line("Full screen", KeyCap("F11")),
                Row(Spring(), PrimaryButton("Back").Does(() => anim.Hide()).As(out Button back))))
            .Focusing(back, back: () => anim.Hide())
            .With(anim);
        return anim;

        // The growing text takes up the spare width, which lines the key caps up at the right
        // whatever their number.
        static RowLayout Line(string action, params Component[] keys) =>
            Row([Paragraph(action).Growing(), .. keys]).Spaced(6);
    }

    /// <summary>
    /// Builds what is seen during a drive and hands the speed label and nitro bar to the drive,
    /// which writes to them each frame while driving. Without that hand-over both would keep their
    /// first values, as the drive skips a missing one.
    /// </summary>
    private static UIAnim Dashboard(TestDrive drive)
    {
        // The clear picture comes first and fills the sheet, giving the drag and zoom area the
        // whole screen without hiding the view.
        LayoutRect sheet = Sheet(
            "Dashboard",
            Box().Filling().With(new Picture { Color = Color.Clear }, new UIDragAndZoomArea()),
            Row(
                Hint("Shift", "Nitro"),
                Hint("Space", "Handbrake"),
                Hint("R", "Restart"),
                Hint("C", "Camera"),
                Hint("Esc", "Back")).Docked(Anchor.TopLeft),
            Column(
                Row(Spring(), Number("0", 72).Outlined().As(out Label speedometer), Heading("km/h", 22).Outlined()),
                ProgressBar(color: Color.Hex(0x3FC8FF)).As(out Slider nitroGauge))
                .Spaced(0).Sized(width: 240).Docked(Anchor.BottomRight));
        (drive.speedometer, drive.nitroGauge) = (speedometer, nitroGauge);
        // Going back only ends the drive. End then invokes onEnded, which hides this sheet and
        // brings the menu back, so hiding it here as well would do the work twice.
        return sheet.Focusing(back: drive.End).Owner.Add(new UIAnim
        {
            animationIn = AnimType.FadeIn,
            positionStart = MovePosition.ParentPosition,
        });

        // A hint has no click action; it only names a key. Restart, for one, is carried out by
        // TestDrive when it sees the key go down.
        static Picture Hint(string key, string action) => Strip(KeyCap(key), Caption(action).Colored(Theme.Text));
    }
}
