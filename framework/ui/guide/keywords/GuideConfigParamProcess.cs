using System;
using System.Collections.Generic;
using System.Linq;

namespace Ostrel;

/// <summary>
/// Reads the texts of the guide tables. A list is items between ";", an item is "Keyword" or "Keyword:value,value",
/// and the value "#N" stands for item N of the row's common parameters. With the common parameters
/// "UINodeFinder:GamingPanel,Start", the commands "HighlightUICommand:#0;ButtonCommand:#0" wait for the start button.
/// </summary>
public static class GuideConfigParamProcess
{
    /// <summary>The values of a parameter text. Without common parameters "#N" is a text like any other.</summary>
    public static object?[]? ProcessParam(string? paramMsg, object?[]? commonParams)
    {
        return string.IsNullOrEmpty(paramMsg) ? null : [.. paramMsg.Split(',').Select(Resolve)];

        object? Resolve(string value)
        {
            if (commonParams == null || !value.StartsWith('#'))
                return value;
            if (uint.TryParse(value.AsSpan(1), out uint index) && index < commonParams.Length)
                return commonParams[index];
            Log.w("Invalid Param For Process:{0}", paramMsg);
            return null;
        }
    }

    /// <summary>Unknown keywords are logged after one of the two error texts, and skipped.</summary>
    internal static List<T>? LoadList<T>(
        string? context, string? common, Func<string, T?> create, string itemError, string paramError)
        where T : class, IKeywordObject
    {
        if (string.IsNullOrEmpty(context))
            return null;

        var commonParams = LoadCommonParams(common, paramError);
        List<T>? list = null;
        foreach (string item in context.Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            if (LoadItem(item, commonParams, create, itemError) is { } created)
                (list ??= []).Add(created);
        }
        return list;
    }

    private static object?[]? LoadCommonParams(string? common, string error)
    {
        if (string.IsNullOrEmpty(common))
            return null;

        // Filled in order, so that an item can refer to those before it.
        string[] items = common.Split(';');
        var slots = new object?[items.Length];
        for (int i = 0; i < items.Length; i++)
        {
            slots[i] = items[i].Contains(':')
                ? LoadItem(items[i], slots, RuntimeParamFactory.S.Create, error)
                : items[i];
        }
        return slots;
    }

    private static T? LoadItem<T>(string item, object?[]? commonParams, Func<string, T?> create, string error)
        where T : class, IKeywordObject
    {
        string[] pieces = item.Split(':');
        var created = create(pieces[0]);
        if (created == null)
        {
            Log.e("{0}{1}", error, pieces[0]);
            return null;
        }

        if (pieces.Length > 1)
        {
            // An object that could not take its values is left out, as one that could not be made is.
            try
            {
                created.SetParam(ProcessParam(pieces[1], commonParams));
            }
            catch (Exception exception)
            {
                Log.e(exception);
                return null;
            }
        }
        return created;
    }
}
