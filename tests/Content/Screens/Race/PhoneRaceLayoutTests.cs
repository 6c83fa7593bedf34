/*
 * Starts a Pvp level with the race display and the phone's controls, resizes the window once play
 * has begun, and gathers the rectangles of everything pressed or read. Most parts are found by the
 * names in the two lists, and the camera button, the boosters and the way back by their type or
 * place. The number of parts is checked before the overlaps, so that a part that was not found
 * can't let the test pass.
 */
using Hangtime.Content.Screens;
using Hangtime.Tests.Game;
using Hangtime.Tests.Game.Race;

namespace Hangtime.Tests.Content;

/// <summary>
/// A phone's race screen, where the on-screen pedals and boosters share the right-hand side with the speed, the car's
/// switches and the buttons: at any shape of screen none of them may cover another.
/// </summary>
public sealed class PhoneRaceLayoutTests() : LevelTest(Platform.Android)
{
    /// <summary>
    /// These must match the names of the scene objects exactly, since the search below compares
    /// them with Owner.Name.
    /// </summary>
    private static readonly string[] Pressed = ["Gas", "Brake", "Handbrake", "Left", "Right", "Pause", "Switches"];
    private static readonly string[] Read = ["Speedometer", "Pos", "Time", "Lap", "Standings"];

    [GameTheory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1680, 720)]
    public void NothingThatThePlayerPressesOrReadsCoversAnother(int width, int height)
    {
        Fixtures.Stages.currentLevel = Authored(GameMode.Pvp, timeOut: 60, missions: [("complete", 0), ("rank_1", 0)]);
        GameStateManager.Init();
        LoadScene("Play", scene =>
        {
            PlayScene(scene);
            scene.Add(RaceDisplay.Build());
            scene.Add(RaceControls.Build().Owner);
        }, LoadMode.Additive);
        RunUntil(() => State == GameState.Play, limit: 20);
        // The screen is already built when its size changes, so the layout has to adapt, and the
        // frames after give it time to do so.
        Display.Resize(width, height);
        RunFrames(3);

        List<(string Name, Rect Area)> parts = [.. World.FindAll<LayoutRect>()
            .Where(rect => rect.Owner.InPlay && Pressed.Concat(Read).Contains(rect.Owner.Name))
            .Select(rect => (rect.Owner.Name, rect.WorldArea))];
        SceneObject display = World.FindAll<Canvas>().Single(canvas => canvas.Owner.Name == "Race display").Owner;
        // Both calls to Single throw unless there is exactly one match, so a second button in this
        // group would end the test here.
        Button camera = display.AllBelow<LayoutRect>().Single(rect => rect.Owner.Name == "Buttons").Owner.AllBelow<Button>().Single();
        parts.Add(("Camera", camera.Owner.Require<LayoutRect>().WorldArea));
        parts.AddRange(World.FindAll<UIBoosterButton>().Select(booster => ("Booster", booster.Owner.Require<LayoutRect>().WorldArea)));
        parts.AddRange(World.FindAll<UITeleportButton>().Select(back => ("Back", back.Owner.Require<LayoutRect>().WorldArea)));
        // Seven pressed and five read parts, with four more for the camera, the boosters and the
        // way back, make 16.
        Assert.Equal(Pressed.Length + Read.Length + 4, parts.Count);

        foreach ((int i, (string name, Rect area)) in parts.Index())
        {
            // Skipping the parts up to and including this one compares each pair once and no part
            // with itself: 16 parts make 120 pairs.
            foreach ((string other, Rect theirs) in parts.Skip(i + 1))
                Assert.True(area.Overlap(theirs).IsEmpty, $"{name} covers {other}");
        }
    }
}
