/// <summary>What the race camera is doing: driving views, the wreck and victory views, flight, or the fly-over.</summary>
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
