using System;
using System.Diagnostics;
using System.Globalization;
using System.IO;
using System.Linq;
using System.Runtime.CompilerServices;

namespace Ostrel;

public static partial class Helper
{
    public static string StringClone(string? text) => new(text.AsSpan());

    public static bool StringStartWith(string? text, string? prefix) =>
        text is not null && prefix is not null && text.StartsWith(prefix, StringComparison.Ordinal);

    /// <summary>Fills a format. One that does not fit its arguments is logged and returned as it is.</summary>
    public static string SafeFormat(string format, params object?[] args)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, args);
        }
        catch (Exception exception)
        {
            Log.e("{0}{1}", exception.Message, exception.StackTrace);
            return format;
        }
    }

    /// <summary>Fills a format from a list of arguments separated by ";".</summary>
    public static string SafeFormat(string format, string? list) => SafeFormat(format, String2ObjectArray(list, ";"));

    /// <summary>The count itself below 10000, and whole thousands with a "K" from there on.</summary>
    public static string FormatAmount(long count) => count >= 10000 ? $"{count / 1000}K" : $"{count}";

    /// <summary>The display width, in which a character outside ASCII counts twice.</summary>
    public static int GetCharacterCount(string text) => text.Sum(character => char.IsAscii(character) ? 1 : 2);

    /// <summary>The "Open" of "Open (a, b)".</summary>
    public static string GetFuncName(string? call) => (call ?? "").Split('(', ')')[0].Replace(" ", "");

    /// <summary>The "a" and "b" of "Open (a, b)".</summary>
    public static string[] GetFuncParams(string? call) => (call ?? "").Split('(', 2) is [_, var rest]
        ? rest.Split(')')[0].Split(',', StringSplitOptions.TrimEntries)
        : [];

    /// <summary>
    /// Makes "Enemy.model" of the instance name "Enemy_#3.model". Empty for a name without such a number.
    /// </summary>
    public static string GetClassName(string? instanceName)
    {
        if (instanceName?.Split("_#") is not [var className, _, ..])
            return "";

        int dot = instanceName.IndexOf('.');
        return dot < 0 ? className : className + instanceName[dot..];
    }

    /// <summary>The calls that led here, outermost first: "Outer::Run()->Inner::Call()".</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static string GetStackTraceModelName() => string.Join("->", new StackTrace(skipFrames: 1).GetFrames()
        .TakeWhile(frame => frame.HasILOffset())
        .Select(frame => $"{frame.GetMethod()?.DeclaringType?.Name}::{frame.GetMethod()?.Name}()")
        .Reverse());

    /// <summary>The last segment without its extension. Empty when it has no extension.</summary>
    public static string GetFileNameFromPath(string path)
    {
        string segment = path.Split('/', '\\')[^1];
        return segment[..Math.Max(0, segment.LastIndexOf('.'))];
    }

    /// <summary>The path up to its last separator, which it must have, with forward slashes.</summary>
    public static string GetDirFromPath(string path) => BackDir(path.Replace('\\', '/'), 1);

    /// <summary>Cuts segments off the end of a path, which must have that many slashes.</summary>
    public static string BackDir(string path, int levels)
    {
        for (int i = 0; i < levels; i++)
            path = path[..path.LastIndexOf('/')];
        return path;
    }

    /// <summary>The bytes of a file; null, with the reason logged, if it cannot be read.</summary>
    public static byte[]? LoadDataFromFile(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception exception)
        {
            Log.e("{0}", exception.Message);
            return null;
        }
    }
}
