using System.Linq;
using System.Text.Json;
using Tern;

namespace Ostrel;

/// <summary>The in-app products by id.</summary>
public sealed class TDPurchaseTable() : TDTable<TDPurchaseTable, string, TDPurchase>("purchase", row => row.id)
{
    private static string? m_AllKeyJson;

    static TDPurchaseTable() => StaticState.OnReset(() => m_AllKeyJson = null);

    /// <summary>The store keys as a JSON array. The text is made once and outlives a new parse.</summary>
    public static string GetAllKeyJson() => m_AllKeyJson ??= JsonSerializer.Serialize(dataList.Select(GetConfigKey));

    /// <summary>The product's key in this platform's store.</summary>
    public static string GetConfigKey(TDPurchase data) => data.androidKey;

    public static TDPurchase? GetPurchaseDataByKey(string key) =>
        dataList.FirstOrDefault(row => GetConfigKey(row) == key);
}
