using Tern.Audio;
using Tern.Net;

namespace Ostrel;

/// <summary>A sound from a local file.</summary>
public sealed class LocalAudioRes : FetchedRes
{
    public const string PREFIX_KEY = "LocalMusic:";

    public override string localResPath => url;

    protected override string Address => "file://" + url;

    public static LocalAudioRes Allocate(string name) => AllocateAt<LocalAudioRes>(name, PREFIX_KEY);

    public override void Recycle2Cache() => ObjectPool<LocalAudioRes>.S.Recycle(this);

    protected override WebRequest Fetch() => WebRequest.ReadFile(url);

    protected override bool Decode(byte[] content) => (asset = WaveFile.Decode(content)) != null;
}
