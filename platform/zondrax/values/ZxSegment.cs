/*
 * Describes a user segment, created directly with all its values or through SegmentBuilder with a
 * channel alone.
 */
namespace Kestrow.Platform;

/// <summary>A user segment.</summary>
public sealed record ZxSegment(string? Channel, string? Id = null, int Priority = 0, string? Condition = null)
{
    public static SegmentBuilder Builder() => new();

    public string? getId() => Id;

    public int getPriority() => Priority;

    public string? getChannel() => Channel;

    public string? getCondition() => Condition;

    public override string ToString() => $"channel {Channel}";

    /// <summary>Builds the segment that an app names.</summary>
    public sealed class SegmentBuilder
    {
        private string? m_Channel;

        public void setChannel(string? channel) => m_Channel = channel;

        /// <summary>
        /// Leaves Id and Condition null and Priority 0. Each call makes a new segment from the
        /// channel set last.
        /// </summary>
        public ZxSegment build() => new(m_Channel);
    }
}
