using System.Collections.Generic;
using Tern;

namespace Kestrow.Game;

/// <summary>The controller of the race scene. It stays safe to call after that scene has been unloaded.</summary>
public sealed class SceneGameCtrller : Component, ISceneCtrller
{
    [Wired] public GamePlayRoot gamePlayRoot = null!;

    private readonly List<IGameModule> m_LstModules = [];

    public void Init() { }

    public void Tick(float deltaTime) { }

    public void Clean() => m_LstModules.ForEach(module => module.Clean());

    public void RegisterEvts() => m_LstModules.ForEach(module => module.RegisterEvts());

    public void UnRegisterEvts() => m_LstModules.ForEach(module => module.UnRegisterEvts());

    protected override void OnCreate() => SceneLogicMgr.S.RegisterSceneCtrller(this, SceneEnum.Gaming);
}
