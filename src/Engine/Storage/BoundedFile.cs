using System.Text;

namespace Hangtime.Engine.Storage;

/// <summary>
/// A file of lines that never outgrows a limit: when full it becomes "NAME.old" and a new one begins.
/// </summary>
public sealed class BoundedFile(string path, long limit = 1 << 20)
{
    private readonly Lock _lock = new();

    /// <returns>False when the line could not be written, which is never worth stopping the game for.</returns>
    public bool Append(string line)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(line + '\n');
        lock (_lock)
        {
            try
            {
                var file = new FileInfo(path);
                if (!file.Exists)
                    file.Directory?.Create();
                else if (file.Length + bytes.Length > limit)
                    file.MoveTo(path + ".old", overwrite: true);

                File.AppendAllBytes(path, bytes);
                return true;
            }
            catch (Exception failure) when (SafeFile.IsFileFailure(failure))
            {
                return false;
            }
        }
    }
}
