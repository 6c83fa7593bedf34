namespace Base.Ads;

/// <summary>The ads layer's own lines, which are written only in debug mode; its errors always are.</summary>
public static class AdsLog
{
    public static void Info(string text)
    {
        if (DebugMode.IsOn)
            Log.Info(text);
    }

    public static void Warning(string text)
    {
        if (DebugMode.IsOn)
            Log.Warning(text);
    }
}
