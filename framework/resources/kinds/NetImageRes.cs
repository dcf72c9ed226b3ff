using Tern.Graphics;

namespace Ostrel;

/// <summary>A picture from the web.</summary>
public sealed class NetImageRes : FetchedRes
{
    public const string PREFIX_KEY = "NetImage:";

    public static NetImageRes Allocate(string name) => AllocateAt<NetImageRes>(name, PREFIX_KEY);

    public override void Recycle2Cache() => ObjectPool<NetImageRes>.S.Recycle(this);

    protected override bool Decode(byte[] content) => (asset = Texture.Decode(content)) != null;
}
