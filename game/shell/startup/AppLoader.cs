using Ostrel;
using Tern;

namespace Kestrow.Game;

/// <summary>The only thing in the first scene: wakes the application manager and leaves.</summary>
public sealed class AppLoader : Component
{
    protected override void OnCreate() => Log.i("Init[{0}]", ApplicationMgr.S.GetType().Name);

    protected override void OnStart() => Object.Destroy();
}
