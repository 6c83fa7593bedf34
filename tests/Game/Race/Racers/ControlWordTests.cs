/*
 * Checks the word of bits that says which controls a driver may use, from building it to its
 * effect on the car. SetControlSetting stores the word and may post it to listeners;
 * ControlSettingUpdate filters a set of inputs through it, and UpdateControlInput carries filtered
 * inputs to the car. A word therefore has to be set before inputs are passed in.
 */
namespace Hangtime.Tests.Game.Race;

public sealed class ControlWordTests : RacerGround
{
    /// <summary>
    /// Gas 1 and nitro 4 make 5. Full wins wherever it stands in the list, since -1 already has all
    /// bits set.
    /// </summary>
    [GameTheory]
    [InlineData(new[] { CarControlSetting.Gas, CarControlSetting.Nitro }, 5)]
    [InlineData(new[] { CarControlSetting.Steering, CarControlSetting.Full, CarControlSetting.Gas }, -1)]
    [InlineData(new CarControlSetting[0], 0)]
    [InlineData(new[] { CarControlSetting.Shield }, 32)]
    public void AListOfControlsMakesItsWord(CarControlSetting[] settings, int word) =>
        Assert.Equal(word, ControlWord.Of(settings));

    [GameFact]
    public void OnlyAWordOfNitroOrOfSteeringAloneKeepsThatControl()
    {
        PlayerControllerBase racer = Racer(bot: false);

        // Throttle, brake, steer, handbrake, boost and shield, pressed and as they come out.
        (int Word, float[] Pressed, float[] Passed)[] table =
        [
            (3, [0.5f, 0.3f, 1, 0, 1, 1], [1, 0.3f, 0, 0, 0, 1]),
            (2, [0.5f, 0, -1, 0, 0, 0], [0.5f, 0, -1, 0, 0, 0]),
            (2, [0, 0, -1, 0, 1, 0], [1, 0, -1, 0, 0, 0]),
            (4, [0, 0, 1, 0, 0.7f, 0], [0.7f, 0, 0, 0, 0.7f, 0]),
            (4, [1, 0, 1, 0, 0, 0], [0, 0, 0, 0.8f, 0, 0]),
            (1, [1, 0.5f, 1, 0, 0, 0], [0, 0.5f, 0, 0.8f, 0, 0]),
            (0, [1, 0.5f, 1, 0, 1, 1], [0, 0.5f, 0, 0.8f, 0, 0]),
            (-1, [0, 0.2f, -0.5f, 1, 1, 1], [1, 0.2f, -0.5f, 1, 1, 1]),
        ];
        // Boost also acts as throttle, even where the word removes the boost itself: word 2 turns
        // a boost of 1 into full throttle. Word 4 keeps a boost of 0.7 and gives the same
        // throttle, but without boost it cuts the throttle and pulls the handbrake to 0.8, as
        // words 1 and 0 do. Word 3 loses its steering, although word 2 keeps it. The brake passes
        // in all rows.
        foreach ((int word, float[] pressed, float[] passed) in table)
        {
            // One racer serves all rows, so its energy is reset to give each the same start.
            racer.carController!.NoS = 50;
            racer.SetControlSetting(word, isPost: false);
            VehicleInputs inputs = racer.ControlSettingUpdate(Record(pressed));
            // The comparison is exact, and the message names the word because one test covers the
            // whole table.
            Assert.True(passed.SequenceEqual(Values(inputs)), $"word {word}: {string.Join(", ", Values(inputs))}");
        }

        // Record and Values must list the inputs in the same order, or the rows would compare one
        // control with another.
        static VehicleInputs Record(float[] v) => new()
        {
            throttleInput = v[0],
            brakeInput = v[1],
            steerInput = v[2],
            handbrakeInput = v[3],
            boostInput = v[4],
            shieldInput = v[5],
        };

        static float[] Values(VehicleInputs i) =>
            [i.throttleInput, i.brakeInput, i.steerInput, i.handbrakeInput, i.boostInput, i.shieldInput];
    }

    [GameFact]
    public void AWordTakesControlAwayAtZeroAndIsPostedOnlyWhenAsked()
    {
        PlayerControllerBase racer = Racer(bot: false);
        List<float> heard = [];
        racer.statistics.RegisterListener(PlayerStatisticsId.CONTROLID, heard.Add);

        racer.SetControlSetting([CarControlSetting.Gas, CarControlSetting.Steering], isPost: true);
        racer.SetControlSetting(CarControlSetting.None, isPost: false);

        // The second word was set without posting, so the listener heard 3 alone, yet the racer
        // holds 0 and the car has lost control.
        Assert.Equal([3], heard);
        Assert.Equal(0, racer.controlSetting);
        Assert.False(racer.carController!.canControl);
    }

    [GameFact]
    public void TheCarTakesInTheInputsThatItsDriverRaisesOnceTheWordIsApplied()
    {
        PlayerControllerBase racer = Racer(bot: false);
        racer.SetControlSetting(CarControlSetting.Steering, isPost: false);
        racer.UpdateControlInput(new VehicleInputs { throttleInput = 0.6f, steerInput = 0.4f, boostInput = 1 });

        VehicleInputs taken = racer.carController!.inputs;
        // The boost of 1 lifts the throttle from 0.6 to full and is then removed, because the word
        // allows steering alone. The steering passes unchanged.
        Assert.Equal((1f, 0.4f, 0f), (taken.throttleInput, taken.steerInput, taken.boostInput));
    }
}
