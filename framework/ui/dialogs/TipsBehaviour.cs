using System.Collections.Generic;
using Tern;
using Tern.Input;
using Tern.UI;

namespace Ostrel;

/// <summary>Notices taps outside its content. Both the press and the release must be outside.</summary>
public class TipsBehaviour : Component
{
    public List<Raycaster> m_GraphicRayCasterList = [];

    /// <summary>The nodes that count as inside, with all that lies under them.</summary>
    public List<Transform> m_WhiteObjectList = [];

    // One result buffer for every instance: a raycast fills it and it is cleared before anyone else runs.
    private static readonly List<UIHit> m_Result = [];
    private bool m_HasDown;

    /// <summary>Makes a node count as inside. One on another canvas needs <paramref name="findRaycaster"/>.</summary>
    public void AddWhiteObject(Transform? node, bool findRaycaster = false)
    {
        if (node == null || m_WhiteObjectList.Contains(node))
            return;

        m_WhiteObjectList.Add(node);
        if (findRaycaster)
            AddRaycaster(node.GetInParents<Raycaster>());
    }

    protected virtual void OnClickEmptyArea() { }

    protected override void OnCreate()
    {
        var raycasters = GetAllInChildren<Raycaster>();
        raycasters.Reverse();
        raycasters.ForEach(AddRaycaster);
        AddWhiteObject(Transform);
    }

    protected override void OnUpdate()
    {
        if (m_GraphicRayCasterList.Count == 0)
            return;

        if (Pointer.WentDown)
            m_HasDown = IsPointerOutside();
        if (m_HasDown && Pointer.WentUp)
        {
            m_HasDown = false;
            if (IsPointerOutside())
                OnClickEmptyArea();
        }
    }

    private void AddRaycaster(Raycaster? raycaster)
    {
        if (raycaster != null && !m_GraphicRayCasterList.Contains(raycaster))
            m_GraphicRayCasterList.Add(raycaster);
    }

    private bool IsPointerOutside()
    {
        m_WhiteObjectList.RemoveAll(node => !node.IsAlive());
        bool inside = false;
        for (int i = m_GraphicRayCasterList.Count - 1; i >= 0 && !inside; i--)
        {
            m_GraphicRayCasterList[i].Raycast(Pointer.Position, m_Result);
            inside = m_Result.Exists(hit => m_WhiteObjectList.Exists(hit.Object.Transform.IsUnder));
        }
        m_Result.Clear();
        return !inside;
    }
}
