using Ostrel;

namespace Kestrow.Game;

/// <summary>Gives the game manager the modules that need the tables.</summary>
public sealed class InitModuleNode : ExecuteNode
{
    public override void OnBegin()
    {
        Log.i("ExecuteNode:" + nameof(InitModuleNode));
        GameMgr.S.AddCom<UIDataModule>();
        GameMgr.S.AddCom<InputModule>();
        GameMgr.S.AddCom<CommonResModule>();
        GameMgr.S.AddCom<GuideModule>();
        ColorModule.S.Init();
        m_IsFinish = true;
    }
}
