using System.Collections;
using System.IO;
using Tern;
using Tern.Audio;

namespace Ostrel;

/// <summary>A sound from a local file.</summary>
public sealed class LocalAudioRes : FetchedRes
{
    public const string PREFIX_KEY = "LocalMusic:";

    public override string localResPath => url;

    public static LocalAudioRes Allocate(string name) => AllocateAt<LocalAudioRes>(name, PREFIX_KEY);

    public override void Recycle2Cache() => ObjectPool<LocalAudioRes>.S.Recycle(this);

    protected override IEnumerator LoadOverFrames()
    {
        string path = url;
        var job = new Job<byte[]>("Audio", () => File.ReadAllBytes(path));
        yield return job;
        Finish("file://" + path, job.Error?.Message, job.Result);
    }

    protected override bool Decode(byte[] content) => (asset = WaveFile.Decode(content)) != null;
}
