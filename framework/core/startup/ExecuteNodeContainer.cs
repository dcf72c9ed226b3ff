using System.Collections.Generic;

namespace Ostrel;

/// <summary>Runs steps one after another, ending at most one per frame, and reports their overall progress.</summary>
public class ExecuteNodeContainer
{
    private readonly List<ExecuteNode> m_NodeList = [];
    private int m_CurrentIndex = -1;

    /// <summary>Receives the overall progress, every frame.</summary>
    public Run<float>? On_ExecuteScheduleEvent { get; set; }

    /// <summary>Receives the text of each step as it begins.</summary>
    public Run<string>? On_ExecuteTipsEvent { get; set; }

    public Run? On_ExecuteContainerBeginEvent { get; set; }

    /// <summary>Called once when all steps are done, then cleared.</summary>
    public Run? On_ExecuteContainerEndEvent { get; set; }

    public ExecuteNode? currentNode { get; private set; }

    /// <summary>The overall progress, from 0 to 1. Every step has the same share.</summary>
    public float totalSchedule { get; private set; }

    public void Append(ExecuteNode node) => m_NodeList.Add(node);

    public void Start()
    {
        m_CurrentIndex = -1;
        MoveToNextNode();
    }

    public void Update()
    {
        if (currentNode is not { } node)
            return;

        node.OnExecute();
        totalSchedule = (m_CurrentIndex + node.progress) / m_NodeList.Count;
        On_ExecuteScheduleEvent?.Invoke(totalSchedule);

        if (node.isFinish)
            MoveToNextNode();
    }

    private void MoveToNextNode()
    {
        currentNode?.OnEnd();
        if (++m_CurrentIndex < m_NodeList.Count)
            Begin(m_NodeList[m_CurrentIndex]);
        else
            Finish();
    }

    private void Begin(ExecuteNode node)
    {
        currentNode = node;
        node.OnBegin();
        if (m_CurrentIndex == 0)
            On_ExecuteContainerBeginEvent?.Invoke();
        On_ExecuteTipsEvent?.Invoke(node.tips);
    }

    private void Finish()
    {
        totalSchedule = 1f;
        currentNode = null;
        On_ExecuteContainerEndEvent?.Invoke();
        On_ExecuteContainerEndEvent = null;
    }
}
