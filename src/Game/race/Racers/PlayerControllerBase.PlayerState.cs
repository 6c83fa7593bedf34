public partial class PlayerControllerBase
{
    /// <summary>
    /// SetState acts on Ready, Run, Stop, Complete and Failed; the others it only records and
    /// announces.
    /// </summary>
    public enum PlayerState
    {
        None = 0,
        Init = 1,
        Prepare = 2,
        Ready = 3,
        Run = 4,
        Teleporting = 5,
        Stop = 6,
        Complete = 7,
        Failed = 8,
        Waiting = 9,
    }
}
