namespace Kestrow.Game;

/// <summary>A racer's arrow preview. Only the human's ever gets points.</summary>
public sealed class DrawLineProjection : TrajectoryPreview
{
    protected override int LineEvent => (int)EventID.ProjectionDrawLine;
}
