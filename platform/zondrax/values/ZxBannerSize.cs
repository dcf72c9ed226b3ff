namespace Kestrow.Platform;

/// <summary>A standard banner size, by its code.</summary>
public sealed record ZxBannerSize(int Code)
{
    public static ZxBannerSize getSize(int code) => new(code);

    public int getId() => Code;

    public override string ToString() => $"size {Code}";
}
