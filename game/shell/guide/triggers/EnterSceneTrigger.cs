/*
 * Compares the scene last read from SceneLogicMgr with the one asked for. Both start as Home, so
 * the trigger counts as ready until a parameter or an event says otherwise. Scene loads and panel
 * updates both end in OnEvent, which refreshes the scene and reports.
 */
using System;
using Ostrel;

namespace Kestrow.Game;

/// <summary>Ready in one scene, as of the last scene load or change of panels. Parameter: the scene.</summary>
public sealed class EnterSceneTrigger : AbstractEventTrigger
{
    private SceneEnum m_CurScene = SceneEnum.Home;
    private SceneEnum? m_TarScene = SceneEnum.Home;

    public override bool isReady => m_CurScene == m_TarScene;

    protected override int eventID => (int)EventID.OnSceneLoaded;

    public override void SetParam(object?[]? pv)
    {
        if (pv is not { Length: > 0 })
            return;
        // Takes a member's name in its exact case or a number: "Gaming" and "1" both give Gaming.
        // Null equals no scene, so isReady stays false.
        m_TarScene = Enum.TryParse(pv.TextAt(0), out SceneEnum scene) ? scene : null;
        if (m_TarScene == null)
            Log.e("Not Find Scene:{0}", pv[0]);
    }

    public override void Start(Action<bool, ITrigger> listener)
    {
        base.Start(listener);
        EventSystem.S.Register(EngineEventID.OnPanelUpdate, OnEvent);
    }

    public override void Stop()
    {
        base.Stop();
        EventSystem.S.UnRegister(EngineEventID.OnPanelUpdate, OnEvent);
    }

    protected override void OnEvent(int key, object[] args)
    {
        if (!HasListener)
            return;
        m_CurScene = SceneLogicMgr.S.CurSceneEnum;
        Report();
    }
}
