using Ostrel;

namespace Kestrow.Game;

/// <summary>The game has no home screen: this goes straight on to the race.</summary>
public sealed class SceneHome : ISceneBase
{
    public SceneHomeCtrller? ctrller { get; private set; }

    public void OnSceneCtrllerInited(ISceneCtrller ctrller) => this.ctrller = ctrller as SceneHomeCtrller;

    public void OnSceneLoaded(object[] args)
    {
        EventSystem.S.Send(EventID.OnSceneLoaded);
        SceneLogicMgr.S.ChangeScene(SceneEnum.Gaming);
    }

    public void OnSceneTick(float deltaTime) { }

    public void OnSceneClean() { }
}
