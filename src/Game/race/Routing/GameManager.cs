/// <summary>Routes between the menu and the levels.</summary>
public partial class GameManager : Component
{
    public static void SetCarStats(
        CarController car, int star, float topSpeed, float acceleration, float hanlding, float nitro, int NoSAmount) =>
        CarUpgrateDatas.GetInstance()?.SetCarStats(car, star, topSpeed, acceleration, hanlding, nitro, NoSAmount);
}
