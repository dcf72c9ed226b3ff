using Ostrel;

namespace Kestrow.Game;

/// <summary>The game has no home screen: this goes straight on to the race.</summary>
public sealed class SceneHome : ISceneBase
{
    private SceneHomeCtrller? m_Ctrller;

    public SceneHomeCtrller? ctrller => m_Ctrller;

    /// <summary>Keeps the controller when it is a home one, and none otherwise.</summary>
    public void OnSceneCtrllerInited(ISceneCtrller ctrller) => m_Ctrller = ctrller as SceneHomeCtrller;

    public void OnSceneLoaded(object[] args)
    {
        EventSystem.S.Send(EventID.OnSceneLoaded);
        SceneLogicMgr.S.ChangeScene(SceneEnum.Gaming);
    }

    public void OnSceneTick(float deltaTime) { }

    public void OnSceneClean() { }
}
