namespace Ostrel;

/// <summary>The content of one binary frame.</summary>
public sealed record Package(PackageType type, byte[] body)
{
    public int length => body.Length;
}
