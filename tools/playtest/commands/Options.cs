/*
 * Hands out arguments by name and takes each from a shared list as it is read. A command first
 * asks for the options it knows, where a bad value throws a UsageException, and then calls
 * RejectTheRest, which sees what nobody asked for. An option read after that call would already
 * have been refused as unknown.
 */
using System;
using System.Collections.Generic;
using System.Globalization;

namespace Kestrow.Playtest;

/// <summary>A command's "--name value" arguments. Reading one uses it up.</summary>
public sealed class Options(string[] arguments)
{
    private readonly List<string> m_Left = [.. arguments];

    public bool Flag(string name) => m_Left.Remove(name);

    public string? Text(string name)
    {
        int index = m_Left.IndexOf(name);
        if (index < 0)
            return null;
        if (index + 1 == m_Left.Count)
            throw new UsageException($"{name} needs a value.");
        string value = m_Left[index + 1];
        m_Left.RemoveRange(index, 2);
        return value;
    }

    /// <summary>A number above 0.</summary>
    public T? Number<T>(string name) where T : struct, IParsable<T>, IComparable<T>
    {
        if (Text(name) is not { } text)
            return null;
        // The invariant culture reads "0.5" alike on every machine. The default of a number type
        // is 0, so "0" and "-1" are refused along with text that doesn't parse.
        return T.TryParse(text, CultureInfo.InvariantCulture, out var number) && number.CompareTo(default) > 0
            ? number
            : throw new UsageException($"{name} needs a number above 0.");
    }

    public Skill Skill() => Text("--human") switch
    {
        null or "good" => Playtest.Skill.Good,
        "sloppy" => Playtest.Skill.Sloppy,
        "idle" => Playtest.Skill.Idle,
        var other => throw new UsageException($"There is no human \"{other}\"."),
    };

    /// <summary>
    /// The pattern takes exactly two parts, so "540" and "1x2x3" both throw.
    /// </summary>
    public (int Width, int Height) Size() => (Text("--size") ?? "540x960").Split('x') switch
    {
        [var across, var down] when int.TryParse(across, out int width) && int.TryParse(down, out int height) =>
            (width, height),
        _ => throw new UsageException("--size needs a value such as 540x960."),
    };

    public void RejectTheRest()
    {
        if (m_Left.Count > 0)
            throw new UsageException($"What is \"{m_Left[0]}\"?");
    }
}
