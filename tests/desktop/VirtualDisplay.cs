using System;
using System.Buffers.Binary;
using System.Collections.Generic;
using System.IO;
using Tern;

namespace Kestrow.Desktop.Tests;

/// <summary>An X server of the tests' own, on a free display.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly ChildProcess m_Server;

    public VirtualDisplay()
    {
        m_Server = new ChildProcess("Xvfb",
            ["-displayfd", "1", "-noreset", "-nocursor", "-fbdir", ".", "-screen", "0", "1280x800x24"], null);
        Name = ":" + m_Server.ReadLine();
    }

    public string Name { get; }

    /// <summary>Runs xdotool to its end and returns the lines that it printed.</summary>
    public List<string> Xdotool(string commands)
    {
        using var tool = new ChildProcess("xdotool", commands.Split(' '), Name);
        return tool.ReadToExit(expectedCode: 0);
    }

    /// <summary>The colour that the display shows at a pixel from its top left.</summary>
    public Color PixelAt(int x, int y)
    {
        // The screen is an XWD file: a header, a colour map, then rows of blue, green, red and a spare byte.
        const int HeaderSize = 0, BytesPerRow = 48, MapEntries = 76, BytesPerEntry = 12;
        byte[] screen = File.ReadAllBytes(Path.Combine(m_Server.Folder, "Xvfb_screen0"));
        int Field(int offset) => BinaryPrimitives.ReadInt32BigEndian(screen.AsSpan(offset));

        int at = Field(HeaderSize) + Field(MapEntries) * BytesPerEntry + y * Field(BytesPerRow) + x * 4;
        return Color.FromBytes(screen[at + 2], screen[at + 1], screen[at]);
    }

    public void Dispose()
    {
        // Asked nicely, the server removes its socket.
        m_Server.Signal("TERM");
        m_Server.ReadToExit(expectedCode: 0);
        m_Server.Dispose();
    }
}
