namespace Ostrel.Plugin;

/// <summary>Asks through the panel that the application has registered as <see cref="EngineUI.RatePanel"/>.</summary>
public abstract class PanelRateHandler : RateHandler
{
    public override void RequestReview() => UIMgr.S.OpenTopPanel(EngineUI.RatePanel);
}
