namespace Ostrel;

/// <summary>The masks of <see cref="EInt"/>. No masked word leaves memory, so any two non-zero values do.</summary>
public static class EIntConst
{
    public const int DATA_KEY = 0x5A3C96E1;
    public const int CRC_KEY = 0x2B7E48D3;
}
