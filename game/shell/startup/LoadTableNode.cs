using Ostrel;

namespace Kestrow.Game;

/// <summary>Waits for the tables, which are read in the background.</summary>
public sealed class LoadTableNode : ExecuteNode
{
    private TableModule? m_TableModule;

    public override void OnBegin()
    {
        Log.i("ExecuteNode:" + nameof(LoadTableNode));
        m_TableModule = GameMgr.S.AddCom<TableModule>();
    }

    public override void OnExecute() => m_IsFinish = m_TableModule is { isTableLoadFinish: true };
}
