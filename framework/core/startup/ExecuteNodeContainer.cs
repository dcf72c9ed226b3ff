using System.Collections.Generic;

namespace Ostrel;

/// <summary>Runs steps one after another, ending at most one per frame, and reports their overall progress.</summary>
public class ExecuteNodeContainer
{
    private List<ExecuteNode>? m_NodeList;
    private int m_CurrentIndex = -1;
    private ExecuteNode? m_CurrentNode;
    private float m_TotalSchedule;

    /// <summary>Receives the overall progress, every frame.</summary>
    public Run<float>? On_ExecuteScheduleEvent { get; set; }

    /// <summary>Receives the text of each step as it begins.</summary>
    public Run<string>? On_ExecuteTipsEvent { get; set; }

    public Run? On_ExecuteContainerBeginEvent { get; set; }

    /// <summary>Called once when all steps are done, then cleared.</summary>
    public Run? On_ExecuteContainerEndEvent { get; set; }

    public ExecuteNode? currentNode => m_CurrentNode;

    /// <summary>The overall progress, from 0 to 1. Every step has the same share.</summary>
    public float totalSchedule => m_TotalSchedule;

    public void Append(ExecuteNode node) => (m_NodeList ??= []).Add(node);

    public void Start()
    {
        m_CurrentIndex = -1;
        MoveToNextNode();
    }

    public void Update()
    {
        if (m_CurrentNode is not { } node)
            return;

        node.OnExecute();
        int count = m_NodeList!.Count;
        m_TotalSchedule = node.progress / count + 1f / count * m_CurrentIndex;
        On_ExecuteScheduleEvent?.Invoke(m_TotalSchedule);

        if (node.isFinish)
            MoveToNextNode();
    }

    private void MoveToNextNode()
    {
        m_CurrentNode?.OnEnd();
        if (++m_CurrentIndex < (m_NodeList?.Count ?? 0))
            Begin(m_NodeList![m_CurrentIndex]);
        else
            Finish();
    }

    private void Begin(ExecuteNode node)
    {
        m_CurrentNode = node;
        node.OnBegin();
        if (m_CurrentIndex == 0)
            On_ExecuteContainerBeginEvent?.Invoke();
        On_ExecuteTipsEvent?.Invoke(node.tips);
    }

    private void Finish()
    {
        m_TotalSchedule = 1f;
        m_CurrentNode = null;
        On_ExecuteContainerEndEvent?.Invoke();
        On_ExecuteContainerEndEvent = null;
    }
}
