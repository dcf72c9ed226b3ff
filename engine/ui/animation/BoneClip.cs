using System.Collections.Generic;

namespace Tern.UI;

/// <summary>A named 2D animation: key poses for each bone, eased from one to the next.</summary>
public sealed class BoneClip : Asset
{
    private readonly Dictionary<string, (float Time, BonePose Pose)[]> m_Tracks = [];

    public BoneClip(string name, float seconds)
    {
        Name = name;
        Seconds = seconds;
    }

    public float Seconds { get; }

    internal IEnumerable<string> Bones => m_Tracks.Keys;

    /// <summary>Sets the keys, in rising order of time, of the element at a path below the animator.</summary>
    public BoneClip Track(string bone, params (float Time, BonePose Pose)[] keys)
    {
        m_Tracks[bone] = keys;
        return this;
    }

    /// <summary>A bone without a track is at rest.</summary>
    public BonePose Sample(string bone, float time)
    {
        if (!m_Tracks.TryGetValue(bone, out var keys) || keys.Length == 0)
            return BonePose.Rest;

        for (int i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return BonePose.Lerp(from.Pose, to.Pose, Maths.Smooth(Maths.Fraction(from.Time, to.Time, time)));
        }
        return keys[^1].Pose;
    }
}
