using System.Globalization;

namespace Base;

/// <summary>
/// Keeps records in files of the data folder, one whole graph to a file. Nothing here throws: a failure is logged.
/// </summary>
public static class FileData
{
    /// <summary>Replaces the file in one step, so that a failure leaves the earlier save as it was.</summary>
    public static void Save<T>(string fileName, T data, Action<Exception>? error = null, bool debugLog = false)
        where T : class
    {
        try
        {
            string path = PathOf(fileName);
            string date = File.Exists(path) ? " " + Clock.Now.ToString(CultureInfo.CurrentCulture) : "";
            SafeFile.Write(path, Nrbf.Encode(data));
            if (debugLog)
                Log.Info($"[FileData] Save Done: {fileName}{date}\n{path}");
        }
        catch (Exception failure)
        {
            Log.Error($"[FileData] {fileName} could not be saved: {failure}");
            error?.Invoke(failure);
        }
    }

    /// <returns>Null when the file is missing, or unreadable: then a copy is kept from the next save.</returns>
    public static T? Load<T>(string fileName, bool debugLog = false)
        where T : class
    {
        string? path = null;
        try
        {
            path = PathOf(fileName);
            byte[]? bytes = SafeFile.ReadAll(path, Nrbf.MostBytes, out string? refusal);
            if (refusal is not null)
                throw new InvalidDataException(refusal);

            if (bytes is null)
            {
                if (debugLog)
                    Log.Warning($"[LoadData] Error {fileName} NOT found");
                return null;
            }

            T data = Nrbf.Decode<T>(new MemoryStream(bytes, writable: false));
            if (debugLog)
                Log.Info($"[LoadData] Done: {fileName}");
            return data;
        }
        catch (Exception failure)
        {
            Log.Error($"[LoadData] {fileName} could not be read: {failure}");
            if (path is not null)
                SafeFile.KeepUnreadable(path);
            return null;
        }
    }

    public static void Delete(string fileName)
    {
        try
        {
            string path = PathOf(fileName);
            if (File.Exists(path))
                File.Delete(path);
        }
        catch (Exception failure)
        {
            Log.Error($"[FileData] {fileName} could not be deleted: {failure}");
        }
    }

    // A stem may itself come from a file, so it must not be able to lead out of the folder, on any system.
    internal static string PathOf(string fileName) =>
        string.IsNullOrEmpty(fileName) || fileName.AsSpan().ContainsAny('/', '\\', ':')
            ? throw new ArgumentException($"'{fileName}' is not a plain file name.", nameof(fileName))
            : Path.Join(Device.DataFolder, fileName + ".gd");
}
