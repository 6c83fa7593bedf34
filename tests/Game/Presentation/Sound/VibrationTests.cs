/*
 * Checks that vibration requests are thinned out by game time and that the player's switch is
 * stored. OnImpact stands for the shaking itself, so what it reports is what would be felt.
 */
namespace Hangtime.Tests.Game;

public class VibrationTests : GameTest
{
    [GameFact]
    public void RequestsCloserThanATenthOfGameTimeAreDroppedAndAnUnknownStrengthStillCounts()
    {
        List<(float At, int Power)> felt = [];
        VibrationManager.OnImpact += power => felt.Add((Clock.RealTime, power));
        Spawn(new VibrationManager());
        RunFrames();
        float start = Clock.RealTime;

        // Frames of 0.04 s, so that no gap lands on the limit itself.
        FrameLength = 0.04f;
        // One request each 0.04 s: those at 0.04 and 0.08 come too early, the 5 at 0.12 takes the
        // turn, and the 2 at 0.24 is the next to pass. The 0 and 3 follow it too closely.
        foreach (int power in new[] { 1, 2, 5, 1, 1, 2, 0, 3 })
        {
            RunFrames();
            VibrationManager.Vibrate(power);
        }

        // From the hit at 0.4 to the one at 0.64 is 0.24 s of real time, which is 0.12 s of game
        // time.
        Clock.TimeScale = 0.5f;
        for (int i = 0; i < 8; i++)
        {
            RunFrames();
            VibrationManager.Vibrate(1);
        }

        // The 5 used up its turn and shook nothing; at half speed the gap takes twice the real time.
        Assert.Equal(
            [(0.24f, 2), (0.4f, 1), (0.64f, 1)], felt.Select(entry => (MathF.Round(entry.At - start, 2), entry.Power)));
    }

    [GameFact]
    public void OnByDefaultAndSwitchedOffForGoodByTheToggle()
    {
        var toggle = new Toggle();
        Spawn(toggle, new VibrationManager { vibrationsToggle = toggle });
        RunFrames();
        VibrationManager.CheckIsOn();
        Assert.True(toggle.IsOn);

        toggle.IsOn = false;
        RunFrames();
        Sandbox.Call(Relaunch, DataFolder);

        static void Relaunch(string folder)
        {
            using var game = new LaterLaunch(folder);
            int felt = 0;
            VibrationManager.OnImpact += _ => felt++;
            // Lets the minimum gap run out, so only the stored switch can be what drops the
            // request.
            game.RunFor(1);
            VibrationManager.Vibrate(1);
            Assert.Equal((0, 0), (VibrationManager.IsOn, felt));
        }
    }
}
