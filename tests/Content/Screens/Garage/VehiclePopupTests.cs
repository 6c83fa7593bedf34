namespace Hangtime.Tests.Content;

public class VehiclePopupTests : GarageTest
{
    [GameTheory]
    [InlineData(Control.Left, Control.Enter, Control.Escape)]
    [InlineData(Control.PadLeft, Control.PadSouth, Control.PadEast)]
    public void TheCarPopupOpensByKeysOrPadFromBesideTheRaceButtonWithItsBarsAndClosesAgain(
        Control left, Control accept, Control back)
    {
        PopupVehicle popup = PopupVehicle.instance!;
        // The first press of a key shows the focus where it is; the next moves it.
        Focus.MoveTo(Cars.buttonPlay!);
        Tap(left);
        Tap(left);
        Assert.Equal("Your car", Focus.Current!.Owner.Name);
        SceneObject garagePanel = World.Find<UpgradeListener>()!.Owner;
        Tap(accept);
        RunFor(1);
        Assert.Equal(UIAnimStatus.IsShow, popup.anim!.status);

        // The popup stands in for the garage's panel of the car, which leaves while it shows and comes back after.
        Assert.False(garagePanel.Active);

        // The stock car's bars stand short of their best, and the best short of the best of any car.
        UIUpgradeInfo speed = popup.upgradeInfos[0];
        (float now, float best) = (speed.sliderCurrent!.LocalScale.X, speed.sliderUpdate!.LocalScale.X);
        Assert.InRange(now, 0.5f, best - 0.01f);
        Assert.InRange(best, now, 0.99f);

        Tap(back);
        RunFor(1);
        Assert.NotEqual(UIAnimStatus.IsShow, popup.anim.status);
        Assert.True(garagePanel.Active);
    }
}
