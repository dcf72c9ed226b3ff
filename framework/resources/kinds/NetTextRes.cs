using System.Text;

namespace Ostrel;

/// <summary>A text from the web, read through <see cref="rawAsset"/>.</summary>
public sealed class NetTextRes : FetchedRes
{
    public const string PREFIX_KEY = "NetText:";

    private string? m_RawAsset;

    public override object? rawAsset => m_RawAsset;

    public static NetTextRes Allocate(string name) => AllocateAt<NetTextRes>(name, PREFIX_KEY);

    public override void Recycle2Cache() => ObjectPool<NetTextRes>.S.Recycle(this);

    protected override bool Decode(byte[] content)
    {
        m_RawAsset = Encoding.UTF8.GetString(content);
        return true;
    }

    protected override void OnReleaseRes() => m_RawAsset = null;
}
