/*
 * Checks where brake calipers sit on a car whose stock wheels have them. BringOutACarWithCalipers
 * finds such a car, and InsideItsWheel measures it once at rest and once after two seconds of
 * driving.
 */
namespace Hangtime.Tests.Game;

public sealed class CaliperTests : ProvingGround
{
    [GameFact]
    public void ACaliperIsLiftedOutOfItsSpinningWheelAndStaysInsideItAtRestAndAtSpeed()
    {
        (CarController car, List<Transform> calipers) = BringOutACarWithCalipers();
        Assert.Equal(4, calipers.Count);
        // A caliper still parented below a wheel model would spin with it, so none may lie within
        // any wheel's tree.
        Assert.All(calipers, caliper =>
            Assert.DoesNotContain(car.allWheelColliders, wheel => caliper.IsWithin(wheel.wheelModel!)));
        InsideItsWheel();

        // Taken before the drive to prove that the wheels really turned; otherwise the second
        // position check would say no more than the first.
        float[] turned = Array.ConvertAll(car.allWheelColliders, wheel => wheel.RotationValue);
        Drive(2, Gas);
        Assert.All(car.allWheelColliders.Zip(turned), wheel => Assert.NotEqual(wheel.Second, wheel.First.RotationValue));
        InsideItsWheel();

        // Below its wheel's axle, and nearer to it than the tyre reaches, whichever wheel is nearest.
        void InsideItsWheel() => Assert.All(calipers, caliper =>
        {
            Vector3 centre = caliper.PointToWorld(caliper.Owner.Require<MeshRenderer>().Mesh.Bounds.Centre);
            VehicleWheel wheel = car.allWheelColliders.MinBy(each => (each.wheelModel!.Position - centre).Length())!;
            // In the car's own axes, so that Y is the car's up, however the drive has turned it.
            Vector3 offset = car.Transform.DirectionToLocal(centre - wheel.wheelModel!.Position);
            Assert.InRange(offset.Length(), 0.05f, wheel.wheelCollider.Radius * 0.9f);
            Assert.True(offset.Y < -0.1f, $"{caliper.Owner.Name} is {offset} from its axle");
        });
    }

    /// <summary>The first car of the catalogue whose stock wheels have calipers, dressed as the game dresses it.</summary>
    private (CarController Car, List<Transform> Calipers) BringOutACarWithCalipers()
    {
        // The options are applied and frames run before the tree is searched. With no caliper in
        // the whole catalogue it throws, rather than let the checks pass on an empty list.
        foreach (VehicleBase vehicle in Vehicles)
        {
            CarController car = BringOut(vehicle);
            vehicle.SetOptionsChanged(car.Owner);
            RunFrames();
            List<Transform> calipers =
            [
                .. car.Owner.Tree().Where(part => part.Name == WheelCaliperTur.CaliperName).Select(part => part.Transform),
            ];
            if (calipers.Count > 0)
                return (car, calipers);
        }

        throw new InvalidOperationException("No car's stock wheels have brake calipers.");
    }
}
