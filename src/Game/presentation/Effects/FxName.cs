public sealed partial class FxManager
{
    /// <summary>
    /// None matches no case when played, so an unset name plays nothing.
    /// </summary>
    public enum FxName
    {
        None,
        Explosion,
        Cash,
    }
}
