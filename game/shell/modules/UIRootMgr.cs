using Ostrel;
using Tern;

namespace Kestrow.Game;

/// <summary>Keeps a UI root that was placed in a scene alive across scene loads.</summary>
public sealed class UIRootMgr : TMonoSingleton<UIRootMgr>
{
    [Wired] public Transform? m_PanelRoot;

    protected override void OnCreate() => Object.MakePersistent();
}
