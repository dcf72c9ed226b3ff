namespace Ostrel;

/// <summary>The ids of the framework's own panels.</summary>
public enum EngineUI
{
    Engine = 100000,
    FloatMessagePanel,
    LightMessagePanel,
    MsgBoxPanel,
    TransitionPanel,
    HighlightMaskPanel,
    GuideHandPanel,
    GuidePanel,
    MaskPanel,
    ColorFadeTransition,
    ExitPanel,
    RatePanel,
}
