using System.Diagnostics;

namespace Hangtime.Playtest.Monkeys;

/// <summary>
/// Ends this process as soon as its standard input closes, which it does when the process that started it dies, however
/// it died: a game left playing on would go on writing in a folder that is no longer watched, or already deleted.
/// </summary>
internal static class Tether
{
    public static void ToStandardInput()
    {
        var watch = new Thread(static () =>
        {
            using Stream input = Console.OpenStandardInput();
            byte[] buffer = new byte[64];
            while (input.Read(buffer) > 0)
            {
            }

            Process.GetCurrentProcess().Kill();
        })
        { IsBackground = true, Name = "Tether" };
        watch.Start();
    }
}
