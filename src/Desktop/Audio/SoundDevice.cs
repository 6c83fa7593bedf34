using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Sound = Hangtime.Engine.Audio.Sound;

namespace Hangtime.Desktop.Audio;

/// <summary>
/// Plays the mix. The device's own thread asks for each few milliseconds just as it needs them, so there is no queue to
/// add delay, and none to run dry when a frame is late. Where there is no device the mixer is left without an output.
/// </summary>
public sealed unsafe class SoundDevice : IDisposable
{
    private const uint Bits = 32;
    private const uint Sides = 2;

    private static readonly Mixdown Mix = new();

    private readonly AudioStream? _stream;

    public SoundDevice()
    {
        AlsaMessages.Silence();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("There is no sound device: the game runs silent.");
            return;
        }

        AudioStream stream = Raylib.LoadAudioStream(Sound.SampleRate, Bits, Sides);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        (_stream, Mixer.Output) = (stream, Mix);
    }

    public void Dispose()
    {
        if (_stream is not { } stream)
            return;

        Mixer.Output = null;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* samples, uint count) => Mix.Read(new Span<Vector2>(samples, (int)count));
}
