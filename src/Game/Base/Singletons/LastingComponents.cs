namespace Base;

/// <summary>The rule that most managers follow as they are created.</summary>
public static class LastingComponents
{
    /// <summary>Keeps a manager's object across scenes, or destroys it if another already does the job.</summary>
    /// <returns>Whether the newcomer is to become the instance.</returns>
    public static bool IsFirstOfItsKind<T>(this T newcomer, T? instance)
        where T : Component
    {
        if (instance.IsAlive() && instance != newcomer)
        {
            newcomer.Owner.Destroy();
            return false;
        }

        newcomer.Owner.KeepAcrossScenes();
        return true;
    }
}
