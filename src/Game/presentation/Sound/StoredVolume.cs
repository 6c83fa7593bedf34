/// <summary>A volume that the player sets and the preferences keep.</summary>
internal static class StoredVolume
{
    /// <returns>Whether the volume changed, and so was stored.</returns>
    public static bool Set(ref float volume, float value, string key)
    {
        if (value == volume)
            return false;

        volume = value;
        Preferences.Write(key, value);
        Preferences.Save();
        return true;
    }
}
