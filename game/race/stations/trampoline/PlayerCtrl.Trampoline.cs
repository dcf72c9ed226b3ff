namespace Kestrow.Game;

public sealed partial class PlayerCtrl
{
    /// <summary>How far above the ground a racer stands on a pad.</summary>
    public const float TrampolineHeight = 0.35f;

    /// <summary>The pad that the racer landed on last.</summary>
    public TrampolineItem? CurTrampolineItem { get; set; }
}
