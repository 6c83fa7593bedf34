/*
 * A CarHPBar is given a racer through UpdateHP, and its number, filler colour, wheel lamps and
 * repair button are read back. The number and the button are right as soon as the call returns,
 * but colours change over time, so the tests let the clock run before reading a settled colour.
 * The racer drives the car from ProvingGround, so a test changes hit points, dents or wheels there
 * and then calls UpdateHP again.
 */
namespace Hangtime.Tests.Game.Hud;

public sealed class DamageBarTests : ProvingGround
{
    private readonly Picture[] _wheels = [.. Enumerable.Range(0, 6).Select(_ => new Picture())];
    private readonly CarHPBar _bar;
    private readonly Button _repair = new();
    private readonly PlayerControllerBase _racer = new();

    public DamageBarTests()
    {
        _bar = new CarHPBar { filler = new Picture(), hpText = new Label(), wheels = _wheels, repairCar = _repair };
        Spawn(_bar);
        Spawn(_repair);
        _racer.carController = Car;
        (_racer.statistics.maxHp, _racer.statistics.hp) = (100, 100);
    }

    private bool RepairShown => _repair.Owner.Active;

    [GameFact]
    public void TheRepairIsOfferedBelowFourFifthsOrWhileTheBodyIsDented()
    {
        // Each case is hit points out of 100, whether the body is repaired, and whether the button
        // should show. 79 is enough by itself and 80 is not, while a dented body brings the button
        // up even at 100.
        List<(int, bool, bool)> cases = [(79, true, true), (80, true, false), (80, false, true), (100, false, true)];
        List<bool> shown = [];
        foreach ((int hp, bool repaired, _) in cases)
        {
            (_racer.statistics.hp, Car.damage.repaired) = (hp, repaired);
            _bar.UpdateHP(_racer);
            shown.Add(RepairShown);
        }

        Assert.Equal(cases.Select(each => each.Item3), shown);
    }

    [GameFact]
    public void HitPointsFlashRedOnAChangeOnlyAndEnablingAgainRedraws()
    {
        _bar.UpdateHP(_racer);
        Assert.Equal("100", _bar.hpText!.Text);
        // The first update sets off a colour change of its own, so the bar needs this second to
        // settle at the full-health end, 100 / 100 = 1.
        RunFor(1);
        Color settled = _bar.filler!.Color;
        Assert.Equal(_bar.color.At(1), settled);

        // A marker in place of the number: had the bar redrawn for unchanged hit points, it would
        // be overwritten with 100.
        _bar.hpText.Text = "untouched";
        _bar.UpdateHP(_racer);
        RunFrames();
        Assert.Equal(("untouched", settled), (_bar.hpText.Text, _bar.filler.Color));

        _racer.statistics.hp = 40;
        _bar.UpdateHP(_racer);
        // The flash is at full red an eighth of a second after the change. By 0.6 seconds later
        // the filler has settled at 40 / 100 = 0.4 of its gradient.
        RunFor(0.125f);
        Assert.True(_bar.filler.Color is { R: > 0.99f, G: < 0.01f }, $"{_bar.filler.Color} is not the flash");
        RunFor(0.6f);
        Assert.Equal(_bar.color.At(0.4f), _bar.filler.Color);

        _bar.Enabled = false;
        _bar.Enabled = true;
        _bar.UpdateHP(_racer);
        Assert.Equal("40", _bar.hpText.Text);
    }

    [GameFact]
    public void OnlyTheCarsWheelsAreShownAndALostWheelAloneTurnsRed()
    {
        // Black marks the lamps as untouched. Those past the car's wheel count must still be black
        // after the update.
        foreach (Picture lamp in _wheels)
            lamp.Color = Color.Black;
        _bar.UpdateHP(_racer);
        RunFor(1);
        int count = Car.allWheelColliders.Length;
        Assert.All(_wheels[..count], lamp => Assert.Equal(_bar.wheelNormalColor, lamp.Color));
        Assert.All(_wheels[count..], lamp => Assert.Equal(Color.Black, lamp.Color));

        // A wheel counts as lost when its model's object is inactive. The lamp fades: after a few
        // frames it has only left the normal colour, and a second later it has reached the damage
        // colour.
        Car.allWheelColliders[1].wheelModel!.Owner.Active = false;
        _bar.UpdateHP(_racer);
        RunFrames();
        Assert.NotEqual(_bar.wheelNormalColor, _wheels[1].Color);
        Assert.Equal(_bar.wheelNormalColor, _wheels[0].Color);
        RunFor(1);
        Assert.Equal(_bar.wheelDamageColor, _wheels[1].Color);
    }
}
