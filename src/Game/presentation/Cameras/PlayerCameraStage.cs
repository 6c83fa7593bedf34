/// <summary>The stages of play that the level's camera films.</summary>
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
