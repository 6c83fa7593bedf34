/*
 * Small race widgets are fed numbers through OnValueUpdate and their labels read back. The lap
 * counter also announces laps on a UIPerfectToast, though no test hands it one. The constructor
 * therefore spawns the banner first, and the static UIPerfectToast.Set reaches that same one.
 */
namespace Hangtime.Tests.Game.Hud;

public sealed class LevelWidgetTests : GameTest
{
    private readonly Label _label = new();
    private readonly UIPerfectToast _banner = new() { text = new Label(), textTransform = new LayoutRect() };
    private readonly List<string> _banners = [];

    public LevelWidgetTests() => Spawn(_banner, _banner.textTransform!);

    /// <summary>
    /// Expected holds the label after 0, 1, 2 and 3 laps done, with the banner, if one is up, after
    /// the bar. The lap being driven is shown, so 1 done of 3 reads 2/3, and 3 done stays at 3/3.
    /// With raceLaps at 1 nothing is announced, and with a total of 1 the first lap is already the
    /// final one.
    /// </summary>
    [GameTheory]
    [InlineData(3, 3, "1/3,2/3|LAP 2,3/3|FINAL LAP,3/3")]
    [InlineData(3, 1, "1/3,2/3,3/3,3/3")]
    [InlineData(1, 2, "1/1|FINAL LAP,1/1,1/1,1/1")]
    public void TheLapCounterCountsFromOneAndAnnouncesTheLaterLaps(int total, int raceLaps, string expected)
    {
        GameplayController.pvpLap = 1;
        var laps = new UILapCount { textValue = _label };
        Spawn(laps);
        (laps.totalLap, GameplayController.pvpLap) = (total, raceLaps);

        List<string> seen = [];
        foreach (float done in new[] { 0f, 1, 2, 3 })
        {
            laps.OnValueUpdate(done);
            seen.Add(_label.Text + (_banner.shown.Length > 0 ? "|" + _banner.shown : ""));
            // Longer than a banner stays up, so that each entry holds only the banner of its own
            // lap.
            RunFor(3.1f);
        }

        Assert.Equal(expected.Split(','), seen);
    }

    [GameFact]
    public void TheBannerSweepsInDriftsAndGoesAndANewOneStartsAgain()
    {
        LayoutRect moving = _banner.textTransform!;
        UIPerfectToast.Set("LAP 2", 3);
        Assert.Equal((500f, 0f), (moving.Position.X, _banner.text!.Alpha));
        // By now the banner has come from 500 to about 50 and is opaque. It then drifts slowly
        // across the middle, and ends at -500.
        RunFor(0.375f);
        Assert.InRange(moving.Position.X, 45, 55);
        Assert.Equal(1, _banner.text.Alpha, 0.01f);
        RunFor(1);
        Assert.InRange(moving.Position.X, -50, 50);

        // The first banner is still on its way, 1.375 of its 3 seconds in. The new one must start
        // again from 500 and invisible, not take over its place.
        UIPerfectToast.Set("FINAL LAP", 3);
        Assert.Equal((500f, 0f, "FINAL LAP"), (moving.Position.X, _banner.text.Alpha, _banner.text.Text));
        RunFor(3.05f);
        Assert.Equal((-500f, 0f, ""), (moving.Position.X, _banner.text.Alpha, _banner.shown));
    }

    [GameFact]
    public void TeleportsLeftCountTheLastOneOutAndTheMissionShowsItsTarget()
    {
        var button = new Button();
        var resets = new UITeleportCount { textValue = _label, button = button };
        Spawn(resets);
        resets.OnValueUpdate(3);
        // The label shows one less than the value, so 3 reads x2, and 1 reads x0 and disables the
        // button. 99999 clears the label and makes the button usable again.
        Assert.Equal(("x2", true), (_label.Text, button.Interactive));
        resets.OnValueUpdate(1);
        Assert.Equal(("x0", false), (_label.Text, button.Interactive));
        resets.OnValueUpdate(99999);
        Assert.Equal(("", true), (_label.Text, button.Interactive));

        var goal = new UIJumpMissonTarget { textValue = new Label() };
        Spawn(goal);
        Assert.Equal("0/10", goal.textValue.Text);
        // A new target is not drawn by itself: the label keeps 0/10 until the next value arrives,
        // then reads 3/12.
        goal.OnMissionTargetUpdate(12);
        Assert.Equal("0/10", goal.textValue.Text);
        goal.OnValueUpdate(3);
        Assert.Equal("3/12", goal.textValue.Text);
    }
}
