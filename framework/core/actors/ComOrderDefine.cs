namespace Ostrel;

/// <summary>
/// Values for <see cref="ICom.comOrder"/>. Updates run from <see cref="LAST"/> to <see cref="FIRST"/>.
/// </summary>
public static class ComOrderDefine
{
    public const int FIRST = 0;
    public const int DEFAULT = 100;
    public const int LAST = 9999;
}
