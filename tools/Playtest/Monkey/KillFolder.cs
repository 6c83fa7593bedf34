using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Hangtime.Playtest.Monkeys;

/// <summary>
/// The temporary folder of one kill run, with the game's data folder inside it. A run that is itself killed cannot
/// delete it, so the folder names the process that owns it, and every later run deletes those whose owner has gone.
/// Folders that name no owner are left alone: they may be another tool's, or a run still going.
/// </summary>
internal sealed class KillFolder : IDisposable
{
    private const string Prefix = "hangtime-kill-", OwnerFile = "owner";

    private readonly DirectoryInfo _folder;
    private readonly PosixSignalRegistration[] _signals;
    private Process? _life;

    public KillFolder()
    {
        DeleteLeftovers();
        _folder = Directory.CreateTempSubdirectory(Prefix);
        File.WriteAllText(Path.Join(_folder.FullName, OwnerFile), Owner(Process.GetCurrentProcess()));
        Data = Directory.CreateDirectory(Path.Join(_folder.FullName, "data")).FullName;

        // Stopped by Ctrl+C or a plain kill, the run stops the game it is playing and leaves nothing behind.
        _signals = [.. new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP }.Select(signal =>
            PosixSignalRegistration.Create(signal, _ => Stop()))];
    }

    /// <summary>The game's data folder.</summary>
    public string Data { get; }

    /// <summary>The game process now playing in the folder, stopped with the run.</summary>
    public Process? Life
    {
        get { lock (this) return _life; }
        set { lock (this) _life = value; }
    }

    public void Dispose()
    {
        foreach (PosixSignalRegistration signal in _signals)
            signal.Dispose();
        Stop();
    }

    /// <summary>Deletes the folders of earlier runs whose process is no longer running.</summary>
    private static void DeleteLeftovers()
    {
        foreach (string folder in Directory.EnumerateDirectories(Path.GetTempPath(), Prefix + "*"))
        {
            string owner = Path.Join(folder, OwnerFile);
            try
            {
                if (File.Exists(owner) && !IsRunning(File.ReadAllText(owner)))
                    Directory.Delete(folder, recursive: true);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"Could not delete the leftover {folder}: {failure.Message}");
            }
        }
    }

    private void Stop()
    {
        lock (this)
        {
            try
            {
                _life?.Kill();
                _life?.WaitForExit();
            }
            catch (InvalidOperationException)
            {
                // It had already ended.
            }

            _folder.Refresh();
            if (_folder.Exists)
                _folder.Delete(recursive: true);
        }
    }

    // A process id alone may have been given to another process since; with its start time, it names one process.
    private static string Owner(Process process) =>
        $"{process.Id} {process.StartTime.ToUniversalTime().Ticks.ToString(CultureInfo.InvariantCulture)}";

    private static bool IsRunning(string owner)
    {
        string[] parts = owner.Split(' ');
        if (parts.Length != 2 || !int.TryParse(parts[0], CultureInfo.InvariantCulture, out int id))
            return true;

        try
        {
            using var process = Process.GetProcessById(id);
            return Owner(process) == owner.Trim();
        }
        catch (ArgumentException)
        {
            return false;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }
}
