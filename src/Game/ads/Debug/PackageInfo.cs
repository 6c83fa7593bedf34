namespace Base.Ads;

/// <summary>One downloadable package of the ads layer, as the build tools list it; nothing reads it while playing.</summary>
public sealed class PackageInfo
{
    public const string ArchiveExtension = ".pkg";

    public string name = "";
    public string displayName = "";
    public string version = "";
    public string dowloadUrl = "";
    public bool isRequest = true;

    public string fileName
    {
        get
        {
            bool linked = !string.IsNullOrEmpty(dowloadUrl);
            bool archive = dowloadUrl.Contains(ArchiveExtension, StringComparison.Ordinal)
                || dowloadUrl.Contains("export=download", StringComparison.Ordinal);
            if (linked && archive)
                return name + "-" + version + ArchiveExtension;

            if (linked && dowloadUrl.Contains(".tgz", StringComparison.Ordinal))
                return dowloadUrl[(dowloadUrl.LastIndexOf('/') + 1)..];

            return name + "-" + version;
        }
    }
}

/// <summary>The list of the ads layer's packages, for the build tools.</summary>
public sealed class PackageInfoSettings
{
    public List<PackageInfo> packages = [];
}
