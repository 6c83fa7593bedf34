/// <summary>What the camera shows of the player's car.</summary>
public enum PlayerCameraStage
{
    None,
    FirstPerson,
    ThirtPerson,
    Die,
    Victory,
    Fly,
    ViewMap,
}
