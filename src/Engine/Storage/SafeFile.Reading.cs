namespace Hangtime.Engine.Storage;

public static partial class SafeFile
{
    /// <summary>
    /// Reads a whole data file of at most <paramref name="mostBytes"/>, or refuses it at once. The caller logs the
    /// refusal, since only it can say what follows from it. Only a
    /// plain file with something in it is opened: a named pipe would wait for a writer for ever, and a device or a link
    /// to one would never end. Such entries report no size, which is how they are told apart on every system.
    /// </summary>
    /// <returns>The bytes; null for a missing file, and for a refused one, which <paramref name="refusal"/> explains.</returns>
    public static byte[]? ReadAll(string path, int mostBytes, out string? refusal)
    {
        refusal = null;
        try
        {
            var entry = new FileInfo(path);
            if (!entry.Exists && entry.LinkTarget is null)
                return null;

            refusal = Refusal(entry, mostBytes);
            if (refusal is not null)
                return null;

            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 1, FileOptions.None);
            byte[] buffer = new byte[(int)Math.Min(entry.Length, mostBytes) + 1];
            int read = 0, last;
            while (read < buffer.Length && (last = file.Read(buffer, read, buffer.Length - read)) > 0)
                read += last;

            if (read > mostBytes)
            {
                refusal = $"it holds more than {mostBytes} bytes";
                return null;
            }

            return buffer[..read];
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            refusal = failure.Message;
            return null;
        }
    }

    /// <summary>Whether the entry is a plain file with contents that a copy or a read would finish with.</summary>
    public static bool IsPlainFile(string path, int mostBytes) => Refusal(new FileInfo(path), mostBytes) is null;

    private static string? Refusal(FileInfo entry, int mostBytes)
    {
        FileSystemInfo? target = entry.LinkTarget is null ? entry : entry.ResolveLinkTarget(returnFinalTarget: true);
        if (target is not FileInfo { Exists: true } file)
            return "it is a link to nothing that can be read";
        if (file.Length == 0)
            return "it is empty, or not a plain file";
        return file.Length > mostBytes ? $"its {file.Length} bytes are more than the {mostBytes} allowed" : null;
    }

    /// <summary>Cuts a text to a length that a log line or a message can hold.</summary>
    public static string Clip(string text, int most = 500) =>
        text.Length <= most ? text : string.Concat(text.AsSpan(0, most), $"… ({text.Length - most} more characters)");
}
