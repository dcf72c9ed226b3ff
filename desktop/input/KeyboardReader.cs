using System;
using System.Collections.Generic;
using Raylib_cs;
using Tern.Input;

namespace Kestrow.Desktop;

/// <summary>Reports keys and typed text to the engine.</summary>
internal sealed class KeyboardReader
{
    private readonly Dictionary<KeyboardKey, Key> m_Keys = [];
    private readonly List<KeyboardKey> m_Held = [];

    public KeyboardReader()
    {
        // The engine and the window library call their keys the same.
        foreach (Key key in Enum.GetValues<Key>())
        {
            if (Enum.TryParse(key.ToString(), out KeyboardKey native))
                m_Keys[native] = key;
        }
    }

    /// <summary>Call after each poll of the window's events.</summary>
    public void Read()
    {
        // Presses come from a queue, so a key that is already up again is not missed.
        while ((KeyboardKey)Raylib.GetKeyPressed() is var native and not KeyboardKey.Null)
        {
            if (!m_Keys.TryGetValue(native, out Key key))
                continue;

            if (m_Held.Remove(native))
                Keyboard.QueueRelease(key);
            Keyboard.QueuePress(key);
            m_Held.Add(native);
        }

        for (int i = m_Held.Count - 1; i >= 0; i--)
        {
            if (Raylib.IsKeyDown(m_Held[i]))
                continue;

            Keyboard.QueueRelease(m_Keys[m_Held[i]]);
            m_Held.RemoveAt(i);
        }

        while (Raylib.GetCharPressed() is var character and not 0)
            Keyboard.QueueText(char.ConvertFromUtf32(character));
    }
}
