/// <summary>A car on a stand, with buttons for the one before, the one after, and to drive the one on show.</summary>
public sealed class CarSelector : Component
{
    public const string PlayScene = "GamePlay";

    public Button? previousButton;
    public Button? nextButton;
    public Button? playButton;
    public Transform? carPosition;
    public Transform? currentCar;
    public int currentIndex;

    public void ShowCar(Template? car)
    {
        if (car is null)
            return;

        currentCar?.Owner.Destroy();
        SceneObject copy = car.Build();
        // Cleared before Enter, while the copy is still outside the scene; afterwards the flag
        // could already have been read.
        copy.Get<PlayerControllerBase>()?.autoRaceRegister = false;
        copy.Enter(carPosition ?? Transform);
        // Play saves this name and GetCarByID searches by it, so it must equal the template's.
        copy.Name = car.Name;
        copy.Transform.LocalPosition = Vector3.Zero;
        copy.Transform.Rotation = Quaternion.Identity;
        currentCar = copy.Transform;

        // It stands for show: nothing holds it up, and nobody drives it.
        if (copy.Get<CarController>() is { } controller)
        {
            controller.rigid.Kinematic = true;
            controller.SetCanControl(false);
        }

        if (copy.Get<PlayerControllerBase>() is { } racer)
        {
            racer.modelId = car.Name;
            racer.Init();
            racer.deco?.OnHPPercentChanged(1);
        }

        // Keeps Step counting from the car on show, also when ShowCar was called directly.
        currentIndex = CarDatas.datas.IndexOf(car);
    }

    public void NextCar() => Step(1);

    /// <summary>
    /// Going forward by one less than the count is one step back without a negative index: with 5
    /// cars, from 0, (0 + 4) % 5 gives 4.
    /// </summary>
    public void PreviousCar() => Step(CarDatas.datas.Count - 1);

    public void Play()
    {
        // The scene loads even with no car on the stand; then the saved choice stays as it was.
        if (currentCar.IsAlive())
            CarDatas.SetCurrentCar(currentCar.Owner.Name);
        World.Load(PlayScene);
    }

    protected override void OnCreate()
    {
        previousButton?.OnClick.Add(PreviousCar);
        nextButton?.OnClick.Add(NextCar);
        playButton?.OnClick.Add(Play);
    }

    protected override void OnStart()
    {
        // A choice already made in this run is kept; only a missing one is read from the
        // preferences.
        if (CarDatas.current is null)
            CarDatas.Load();
        ShowCar(CarDatas.current);
    }

    private void Step(int by)
    {
        List<Template> cars = CarDatas.datas;
        // An empty list would make the remainder below divide by zero.
        if (cars.Count == 0)
            return;

        currentIndex = (currentIndex + by) % cars.Count;
        ShowCar(cars[currentIndex]);
    }
}
