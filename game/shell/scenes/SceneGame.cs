using Ostrel;

namespace Kestrow.Game;

/// <summary>The logic of the race scene.</summary>
public class SceneGame : ISceneBase
{
    private SceneGameCtrller m_Ctrller = null!;

    /// <summary>The controller of the latest race scene.</summary>
    public SceneGameCtrller ctrller => m_Ctrller;

    public void OnSceneCtrllerInited(ISceneCtrller ctrller)
    {
        m_Ctrller = (SceneGameCtrller)ctrller;
        m_Ctrller.Init();
    }

    public void OnSceneLoaded(object[] args)
    {
        EventSystem.S.Send(EventID.OnSceneLoaded);
        UIMgr.S.ClosePanelAsUIID(UIID.LoadingPanel);
        UIMgr.S.OpenPanel(UIID.GamingPanel);
        CommonData.S.CurrentRank = 0;
    }

    public void OnSceneTick(float deltaTime) => m_Ctrller.Tick(deltaTime);

    public void OnSceneClean()
    {
        m_Ctrller.UnRegisterEvts();
        m_Ctrller.Clean();
    }
}
