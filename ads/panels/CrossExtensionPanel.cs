/*
 * Each opening fetches the application list again and only then sets the cell count, because the
 * renderer indexes into that list to hand each cell's view its entry.
 */
using System.Collections.Generic;
using Tern;
using Tern.UI;

namespace Ostrel;

/// <summary>Lists the developer's applications, each on a <see cref="CrossExtensionView"/>.</summary>
public sealed class CrossExtensionPanel : AbstractPanel
{
    [Wired] public IUListView m_ListView = null!;

    private List<TDAppConfigTable.ConfigHandler> m_HandlerList = [];

    protected override void OnUIInit() => m_ListView.SetCellRenderer(OnCellRenderer);

    protected override void OnOpen()
    {
        // Replaces the previous opening's list as a whole.
        m_HandlerList = TDAppConfigTable.GetConfigHandlerList();
        m_ListView.SetDataCount(m_HandlerList.Count);
    }

    private void OnCellRenderer(UIRect cell, int index) =>
        cell.Get<CrossExtensionView>()?.SetIdentifyer(m_HandlerList[index]);
}
