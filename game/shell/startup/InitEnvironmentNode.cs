/*
 * Does its whole work in OnBegin and marks itself finished there, so it needs no OnExecute.
 */
using Ostrel;
using Tern;

namespace Kestrow.Game;

/// <summary>Prepares resources, settings and the shared random source.</summary>
public sealed class InitEnvironmentNode : ExecuteNode
{
    public override void OnBegin()
    {
        Log.i("ExecuteNode:" + nameof(InitEnvironmentNode));
        ResMgr.S.InitResMgr();
        AppConfig.S?.InitAppConfig();
        // The cast keeps the low 32 bits of the tick count; unchecked lets it wrap instead of
        // throwing.
        RandomHelper.seed = unchecked((int)WallClock.Now.Ticks);
        m_IsFinish = true;
    }
}
