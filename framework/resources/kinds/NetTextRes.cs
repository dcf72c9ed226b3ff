using System.Text;

namespace Ostrel;

/// <summary>A text from the web, read through <see cref="AbstractRes.rawAsset"/>.</summary>
public sealed class NetTextRes : FetchedRes
{
    public const string PREFIX_KEY = "NetText:";

    public static NetTextRes Allocate(string name) => AllocateAt<NetTextRes>(name, PREFIX_KEY);

    public override void Recycle2Cache() => ObjectPool<NetTextRes>.S.Recycle(this);

    protected override bool Decode(byte[] content)
    {
        KeepRawAsset(Encoding.UTF8.GetString(content));
        return true;
    }
}
