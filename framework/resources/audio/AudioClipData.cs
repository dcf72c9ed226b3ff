/*
 * Keeps the clips in one list, which the base class reaches through overridden properties, and
 * adds access by index and sorting by the number in a clip's name.
 */
using System.Collections.Generic;
using Tern.Audio;

namespace Ostrel;

/// <summary>A list of clips, by position, by name or at random.</summary>
public class AudioClipData() : AssetList<AudioClip>(lastWins: true)
{
    private List<AudioClip> m_AudioClips = [];
    private Dictionary<string, AudioClip>? m_AudioMap;

    /// <summary>
    /// Passes the list itself, not a copy, so outside edits show here.
    /// </summary>
    public List<AudioClip> audioClipList { get => m_AudioClips; init => m_AudioClips = value; }

    protected override List<AudioClip> Items => m_AudioClips;

    protected override Dictionary<string, AudioClip>? NameMap { get => m_AudioMap; set => m_AudioMap = value; }

    /// <summary>The number after a name's last "_", or -1.</summary>
    public static int GetNumFromFileName(string name) =>
        name.LastIndexOf('_') is >= 0 and var cut && int.TryParse(name[(cut + 1)..], out int number) ? number : -1;

    public AudioClip GetAudioClip(int index) => Items[index];

    public AudioClip GetRandomClip() => Items[RandomHelper.Range(0, Items.Count)];

    public void AddAudioClip(AudioClip? clip) => Add(clip);

    public void ClearAllData() => Clear();

    /// <summary>
    /// Sorts in place, so an index may afterwards give another clip.
    /// </summary>
    public void SortAsFileName() => Items.Sort(AudioClipComparor);

    /// <summary>
    /// Compares as integers: "step_2" precedes "step_10", which text order would reverse. If either
    /// name gives -1, the pair counts as equal.
    /// </summary>
    private static int AudioClipComparor(AudioClip a, AudioClip b) =>
        (GetNumFromFileName(a.Name), GetNumFromFileName(b.Name)) is ( >= 0 and var first, >= 0 and var second)
            ? first.CompareTo(second)
            : 0;
}
