using Ostrel;

namespace Kestrow.Game;

/// <summary>A racer's arrow preview. Only the human's ever gets points.</summary>
public sealed class DrawLineProjection : TrajectoryPreview
{
    protected override int LineEvent => (int)EventID.ProjectionDrawLine;

    protected override OnEvent LineListener => SetLine;

    public void SetLine(int key, object[] param) => ShowLine(param);
}
