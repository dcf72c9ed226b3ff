using System;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Tern.Audio;

namespace Kestrow.Desktop;

/// <summary>Feeds the mixer to the sound device. Where there is none, the game runs silent.</summary>
public sealed unsafe class Speaker : IDisposable
{
    private const int BitsPerSample = 32;
    private const int Channels = 2;

    private readonly AudioStream m_Stream;

    public Speaker()
    {
        Alsa.Hush();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return;
        // Both channels carry the mix: a one-channel stream would be spread over two at a lower level.
        m_Stream = Raylib.LoadAudioStream(Mixer.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(m_Stream, &Fill);
        Raylib.PlayAudioStream(m_Stream);
        Mixer.HasDevice = true;
    }

    public void Dispose()
    {
        if (!Mixer.HasDevice)
            return;
        Raylib.UnloadAudioStream(m_Stream);
        Raylib.CloseAudioDevice();
        Mixer.HasDevice = false;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames)
    {
        var samples = new Span<float>(buffer, (int)frames * Channels);
        Mixer.Mix(samples[..(int)frames]);
        // Spread from the end, so that no sample is overwritten before it is copied.
        for (int i = (int)frames - 1; i >= 0; i--)
            samples[Channels * i + 1] = samples[Channels * i] = samples[i];
    }
}
