using Ostrel;

namespace Kestrow.Game;

/// <summary>The logic of the race scene.</summary>
public class SceneGame : ISceneBase
{
    private SceneGameCtrller? m_Ctrller;

    /// <summary>The controller of the latest race scene; none before one registered, or after one of another kind.</summary>
    public SceneGameCtrller ctrller => m_Ctrller!;

    /// <summary>Keeps the controller and starts it. One of another kind is kept as none, and the call fails.</summary>
    public void OnSceneCtrllerInited(ISceneCtrller ctrller)
    {
        m_Ctrller = ctrller as SceneGameCtrller;
        if (m_Ctrller == null)
        {
            Log.e("{0} is no race scene controller.", ctrller?.GetType().Name);
            return;
        }
        m_Ctrller.Init();
    }

    public void OnSceneLoaded(object[] args)
    {
        EventSystem.S.Send(EventID.OnSceneLoaded);
        UIMgr.S.ClosePanelAsUIID(UIID.LoadingPanel);
        UIMgr.S.OpenPanel(UIID.GamingPanel);
        CommonData.S.CurrentRank = 0;
    }

    public void OnSceneTick(float deltaTime) => m_Ctrller?.Tick(deltaTime);

    public void OnSceneClean()
    {
        m_Ctrller?.UnRegisterEvts();
        m_Ctrller?.Clean();
    }
}
