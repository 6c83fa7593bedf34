/// <summary>The platform's answer about tracking.</summary>
public enum ATTStatus
{
    NOT_DETERMINED = 0,
    RESTRICTED = 1,
    DENIED = 2,
    AUTHORIZED = 3,
}
