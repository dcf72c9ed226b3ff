using System;
using System.Collections.Generic;
using System.Linq;

namespace Ostrel.Services.Tests;

/// <summary>Notes the chosen events of the global bus, each as "Name(parameters)".</summary>
internal sealed class BusRecorder
{
    private readonly List<string> m_Heard = [];

    public BusRecorder(params Enum[] events)
    {
        foreach (var id in events)
            EventSystem.S.Register(id, (_, args) => m_Heard.Add($"{id}({string.Join(",", args.Select(Describe))})"));
    }

    public int Count => m_Heard.Count;

    /// <summary>What was heard since the last call.</summary>
    public string[] Take()
    {
        string[] heard = [.. m_Heard];
        m_Heard.Clear();
        return heard;
    }

    private static string? Describe(object value) => value switch
    {
        byte[] bytes => Convert.ToHexString(bytes),
        TDPurchase row => row.id,
        _ => value.ToString(),
    };
}
