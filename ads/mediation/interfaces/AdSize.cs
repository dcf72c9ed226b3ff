namespace Ostrel;

/// <summary>The size of a banner, in density-independent points.</summary>
public sealed class AdSize(int width, int height)
{
    public static readonly AdSize Banner = new(320, 50);
    public static readonly AdSize MediumRectangle = new(300, 250);
    public static readonly AdSize IABBanner = new(468, 60);
    public static readonly AdSize Leaderboard = new(728, 90);
    public static readonly AdSize WideSkyscraper = new(120, 600);

    /// <summary>Leaves the size to the network.</summary>
    public static readonly AdSize SmartBanner = new(-1, -2);

    private readonly int m_Width = width;
    private readonly int m_Height = height;

    public int width => m_Width;
    public int height => m_Height;
}
