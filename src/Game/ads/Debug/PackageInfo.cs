namespace Base.Ads;

/// <summary>One of the framework's downloadable packages, for the tool that fetches them.</summary>
public sealed class PackageInfo
{
    public const string PackageExtension = ".pkg";

    public string name = "";
    public string displayName = "";
    public string version = "";
    public string dowloadUrl = "";
    public bool isRequest = true;

    public string fileName =>
        !string.IsNullOrEmpty(dowloadUrl) && (dowloadUrl.Contains(PackageExtension) || dowloadUrl.Contains("export=download"))
            ? $"{name}-{version}{PackageExtension}"
            : !string.IsNullOrEmpty(dowloadUrl) && dowloadUrl.Contains(".tgz") ? dowloadUrl[(dowloadUrl.LastIndexOf('/') + 1)..]
            : $"{name}-{version}";
}

/// <summary>The list of the framework's packages.</summary>
public sealed class PackageInfoSettings
{
    public List<PackageInfo> packages = [];
}
