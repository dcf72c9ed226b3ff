namespace Kestrow.Platform;

/// <summary>The size of an express ad.</summary>
internal sealed record ZxAdSize(float Width, float Height)
{
    public override string ToString() => $"{Width} x {Height}";
}
