namespace Hangtime.Content.Scenes;

/// <summary>Takes the pictures that the booth has waiting, one a frame, while its scene is open.</summary>
public sealed class PhotoBoothCamera : Component
{
    public required Camera lens;

    // Two scenes with a booth each are loaded together for a moment on the way into a race or out of it, and two
    // subjects in the one spot would each spoil the other's picture: one booth works at a time.
    private static PhotoBoothCamera? _working;

    protected override void OnStart() => Run(Develop());

    protected override void OnDisable()
    {
        if (_working == this)
            _working = null;
    }

    private IEnumerator<Wait> Develop()
    {
        while (true)
        {
            yield return Wait.Until(static () => PhotoBooth.HasWaiting && _working is null);
            if (!PhotoBooth.TryNext(out PhotoBooth.Sitting sitting))
                continue;

            if (Build(sitting) is not { } subject)
            {
                PhotoBooth.Taken(sitting);
                continue;
            }

            _working = this;

            // A frame for the model to settle where it was put, then the picture at the end of the next one.
            yield return Wait.NextFrame;
            yield return Wait.EndOfFrame;
            // Straight into the print that the screens show: a picture of its own each time was a quarter of a
            // megabyte of garbage, kept until the next full collection.
            lens.Photograph(sitting.Print);
            PhotoBooth.Taken(sitting);
            subject.DestroyNow();
            _working = null;
        }
    }

    private SceneObject? Build(PhotoBooth.Sitting sitting)
    {
        if (Assets.Get<Template>(sitting.Path) is not { } template)
            return null;

        SceneObject subject = template.Build();
        if (sitting.Pose == PhotoBooth.Pose.Car)
        {
            subject.Transform.Place(PhotoBooth.Spot, Quaternion.FromAngles(0, 215, 0));
            Frame(new Vector3(-3.9f, 1.5f, -4.6f), new Vector3(0, 0.45f, 0), 27);
        }
        else
        {
            subject.Transform.Place(PhotoBooth.Spot, Quaternion.FromAngles(0, -20, 0));
            Frame(new Vector3(1.35f, 0.12f, 0), Vector3.Zero, 30);
        }

        subject.Get<PlayerControllerBase>()?.autoRaceRegister = false;
        subject.Enter(Transform);
        if (subject.Get<PlayerControllerBase>() is { } racer)
        {
            racer.carController?.rigid.Kinematic = true;
            racer.Init();
            racer.deco?.OnHPPercentChanged(1);
            if (DataManager.VehicleDatas?.TryGetById(sitting.Id, out VehicleBase? vehicle) == true)
            {
                PhotoBooth.Dressed(sitting.Id, vehicle);
                vehicle.SetOptionsChanged(subject);
            }
        }

        return subject;
    }

    private void Frame(Vector3 from, Vector3 at, float angle)
    {
        Vector3 eye = PhotoBooth.Spot + from;
        lens.ViewAngle = angle;
        lens.Transform.Place(eye, Quaternion.Facing(PhotoBooth.Spot + at - eye));
    }
}
