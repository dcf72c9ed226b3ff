using System;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Tern.Audio;

namespace Kestrow.Desktop;

/// <summary>Feeds the mixer to the sound device. Where there is none, the game runs silent.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int BitsPerSample = 32;

    private readonly AudioStream m_Stream;

    public Speaker()
    {
        Alsa.Hush();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return;
        m_Stream = Raylib.LoadAudioStream(Mixer.SampleRate, BitsPerSample, channels: 1);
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
    private static void Fill(void* buffer, uint frames) => Mixer.Mix(new Span<float>(buffer, (int)frames));
}
