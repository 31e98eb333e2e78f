using System;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Platform;
using Raylib_cs;

namespace Desktop;

/// <summary>Plays the platform's mix on the sound device; without one the game is silent.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int BitsPerSample = 32;

    // The device mixes a stream at the centre 3.25 dB down in each ear, as a pan law would; measured through a sound
    // server, this lift brings back the platform's own mix, with its ceiling, sample for sample.
    private const float CentreLift = 1.4545f;

    private readonly AudioStream stream;

    private Speakers()
    {
        stream = Raylib.LoadAudioStream(AudioOutput.SampleRate, BitsPerSample, AudioOutput.Channels);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.SetAudioStreamVolume(stream, CentreLift);
        AudioOutput.IsOpen = true;
        Raylib.PlayAudioStream(stream);
    }

    public static Speakers? TryOpen()
    {
        HushDriver();
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
            return new Speakers();
        Log.Info("There is no sound device, so the game is silent.");
        return null;
    }

    public void SetPaused(bool paused)
    {
        if (paused)
            Raylib.PauseAudioStream(stream);
        else
            Raylib.ResumeAudioStream(stream);
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        AudioOutput.IsOpen = false;
    }

    // Without a sound card, Linux's sound library fills the terminal with a line for each device that it tries.
    private static void HushDriver()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }

    // Called on the device's own thread, so a slow frame does not make the sound stutter.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* samples, uint frames) =>
        AudioOutput.Read(new Span<float>(samples, (int)frames * AudioOutput.Channels));
}
