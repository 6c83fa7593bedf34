using System.Globalization;
using System.Runtime.InteropServices;

namespace Hangtime.Desktop.Rendering;

/// <summary>
/// The code of the shader compiler that a software driver loads. Building a level's shaders reads some fifty megabytes
/// of it into the game's memory, where it then lies unused until shaders are built again. Handed back, those pages
/// leave the game's memory; the system keeps them cached, and maps them back at once if another shader is built.
/// </summary>
internal static partial class CompilerPages
{
    private const int DoNotNeed = 4;
    private const string Mappings = "/proc/self/smaps";

    // The library that the driver compiles shaders with, by the start of its file's name.
    private const string Compiler = "libLLVM";

    private static bool _unsupported = !OperatingSystem.IsLinux();

    public static void GiveBack()
    {
        if (_unsupported || !Driver.IsSoftware)
            return;

        try
        {
            foreach ((nint start, nint end) in Unchanged(File.ReadLines(Mappings)))
                _ = Advise(start, (nuint)(end - start), DoNotNeed); // left mapped where the system refuses
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException
            or DllNotFoundException or EntryPointNotFoundException)
        {
            _unsupported = true;
        }
    }

    /// <summary>
    /// The compiler's mappings that hold only what its file does: never written to, so that a page handed back reads
    /// the same when it is mapped again. A read-only mapping with pages of its own, such as the table of addresses
    /// that the loader fills in and then locks, would lose what was written, and is left alone.
    /// </summary>
    private static List<(nint Start, nint End)> Unchanged(IEnumerable<string> smaps)
    {
        List<(nint, nint)> found = [];
        (nint Start, nint End)? candidate = null;
        foreach (string line in smaps)
        {
            string[] fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length >= 5 && fields[0].Contains('-') && fields[1].Length == 4)
            {
                candidate = fields.Length >= 6 && !fields[1].Contains('w') && fields[1][3] == 'p'
                    && Path.GetFileName(fields[5]).StartsWith(Compiler, StringComparison.Ordinal)
                        ? Range(fields[0]) : null;
            }
            else if (candidate is { } range && fields is ["Anonymous:", var kilobytes, ..])
            {
                if (kilobytes == "0")
                    found.Add(range);
                candidate = null;
            }
        }

        return found;
    }

    private static (nint, nint) Range(string addresses)
    {
        int dash = addresses.IndexOf('-');
        return ((nint)long.Parse(addresses.AsSpan(0, dash), NumberStyles.HexNumber, CultureInfo.InvariantCulture),
            (nint)long.Parse(addresses.AsSpan(dash + 1), NumberStyles.HexNumber, CultureInfo.InvariantCulture));
    }

    [LibraryImport("libc", EntryPoint = "madvise", SetLastError = false)]
    private static partial int Advise(nint start, nuint length, int advice);
}
