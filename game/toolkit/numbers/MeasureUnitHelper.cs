using Tern;

namespace Kestrow.Game;

/// <summary>
/// One stored counter that is never negative, kept as billions, millions, thousands and units. An amount is given in
/// the same four parts, each from -999 to 999.
/// </summary>
public static class MeasureUnitHelper
{
    private const string m_Thousand = "K";
    private const string m_Millsion = "M";
    private const string m_Billion = "B";
    private const int m_Scale = 1000;
    private const string BILL_COUNT_KEY = "Bill_count_key";
    private const string MILLL_COUNT_KEY = "mill_count_key";
    private const string THOUSAND_COUNT_KEY = "thousand_count_key";
    private const string NORAML_COUNT_KEY = "normal_count_key";

    private static int m_BillCount, m_MillCount, m_KillCount, m_NormalCount;

    static MeasureUnitHelper() =>
        StaticState.OnReset(() => m_BillCount = m_MillCount = m_KillCount = m_NormalCount = 0);

    /// <summary>Loads the counter from the preferences.</summary>
    public static void Init()
    {
        m_BillCount = Preferences.GetInt(BILL_COUNT_KEY);
        m_MillCount = Preferences.GetInt(MILLL_COUNT_KEY);
        m_KillCount = Preferences.GetInt(THOUSAND_COUNT_KEY);
        m_NormalCount = Preferences.GetInt(NORAML_COUNT_KEY);
    }

    public static void Save()
    {
        Preferences.SetInt(BILL_COUNT_KEY, m_BillCount);
        Preferences.SetInt(MILLL_COUNT_KEY, m_MillCount);
        Preferences.SetInt(THOUSAND_COUNT_KEY, m_KillCount);
        Preferences.SetInt(NORAML_COUNT_KEY, m_NormalCount);
    }

    /// <summary>Adds the parts, units first. False, with nothing changed, when one takes the counter below 0.</summary>
    public static bool AddCount(int BCount, int MCount, int KCount, int normal)
    {
        Init();
        bool added = AddCount(normal) && AddThousonudCount(KCount) && AddMillCount(MCount) && AddBillCount(BCount);
        if (added)
            Save();
        else
            Init();
        return added;
    }

    /// <summary>Whether the counter is at least the amount.</summary>
    public static bool CompareToTotal(int BCount, int MCount, int KCount, int normal)
    {
        Init();
        return (m_BillCount, m_MillCount, m_KillCount, m_NormalCount).CompareTo((BCount, MCount, KCount, normal)) >= 0;
    }

    /// <summary>The two highest parts, as in "2.5B".</summary>
    public static string GetTotalCount()
    {
        Init();
        return m_BillCount != 0 ? Print(m_BillCount, m_MillCount, m_Billion) : GetNoBillCount();
    }

    private static string GetNoBillCount() =>
        m_MillCount != 0 ? Print(m_MillCount, m_KillCount, m_Millsion) : GetNoMillCount();

    private static string GetNoMillCount() =>
        m_KillCount != 0 ? Print(m_KillCount, m_NormalCount, m_Thousand) : GetNoKillCount();

    private static string GetNoKillCount() => $"{m_NormalCount}";

    // Written as the player's region writes numbers, so "2,5B" where the decimal sign is a comma.
    private static string Print(int whole, int thousandths, string symbol) =>
        $"{whole + (float)thousandths / m_Scale:G7}{symbol}";

    private static bool AddCount(int amount) => AddThousonudCount(AddToPart(ref m_NormalCount, amount));

    private static bool AddThousonudCount(int amount) => AddMillCount(AddToPart(ref m_KillCount, amount));

    private static bool AddMillCount(int amount) => AddBillCount(AddToPart(ref m_MillCount, amount));

    private static bool AddBillCount(int amount) => (m_BillCount += amount) >= 0;

    /// <returns>What the next higher part gets: a carry, or a borrow when negative.</returns>
    private static int AddToPart(ref int part, int amount)
    {
        int sum = part + amount;
        part = (sum % m_Scale + m_Scale) % m_Scale;
        return (sum - part) / m_Scale;
    }
}
