/// <summary>What the camera shows of the player's car.</summary>
public enum PlayerCameraStage
{
    None = 0,
    FirstPerson = 1,
    ThirtPerson = 2,
    Die = 3,
    Victory = 4,
    Fly = 5,
    ViewMap = 6,
}
