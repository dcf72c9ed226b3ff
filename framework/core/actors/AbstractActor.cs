using System;
using System.Collections.Generic;
using System.Linq;
using Tern;

namespace Ostrel;

/// <summary>
/// An engine component that hosts framework components, at most one of each class. It walks them from the last to
/// the first, and brings one that is added late up to its own state at once.
/// </summary>
public abstract class AbstractActor : Component
{
    private readonly List<ICom> m_ComponentList = [];
    private readonly List<string> m_ComsNameList = [];

    // Replaced on every change, so that components can come and go during a walk.
    private ICom[] m_UpdateComList = [];
    private bool m_HasAwake;
    private bool m_HasStart;

    private EventSystem? m_EventSystem;

    /// <summary>The actor's own bus.</summary>
    public EventSystem eventSystem => m_EventSystem ??= ObjectPool<EventSystem>.S.AllocateOrNew();

    /// <summary>Creates and adds a plain component. A refused duplicate is returned too, unattached.</summary>
    public T AddCom<T>() where T : ICom, new()
    {
        var com = new T();
        AddCom(com);
        return com;
    }

    /// <summary>Adds an engine component to the actor's object, and to the actor.</summary>
    public T AddMonoCom<T>() where T : Component, ICom
    {
        var com = Object.Add<T>();
        AddCom(com);
        return com;
    }

    public void AddCom(ICom? com)
    {
        if (com is null)
            return;

        if (m_ComponentList.Exists(other => other.GetType() == com.GetType()))
        {
            Log.w("Already Add Component:{0}", Name);
            return;
        }

        m_ComponentList.Add(com);
        m_ComsNameList.Add(com.GetType().Name);
        SortUpdateList();
        OnAddCom(com);

        if (m_HasAwake)
            com.AwakeCom(this);
        if (m_HasStart && m_ComponentList.Contains(com))
            com.OnComStart();
    }

    /// <summary>The most recently added component that is a <typeparamref name="T"/>.</summary>
    public T? GetCom<T>() where T : class => m_ComponentList.FindLast(static com => com is T) as T;

    public void RemoveCom<T>() where T : class => RemoveCom(GetCom<T>() as ICom);

    public void RemoveCom(ICom? com)
    {
        int index = com is null ? -1 : m_ComponentList.LastIndexOf(com);
        if (com is null || index < 0)
            return;

        m_ComponentList.RemoveAt(index);
        m_ComsNameList.RemoveAt(index);
        SortUpdateList();
        OnRemoveCom(com);
        com.DestroyCom();
    }

    /// <summary>
    /// Visits the present components from the last added to the first, skipping any removed meanwhile.
    /// </summary>
    protected void ProcessAllCom(Action<ICom> action)
    {
        foreach (var com in Enumerable.Reverse(m_ComponentList.ToArray()))
        {
            if (m_ComponentList.Contains(com))
                action(com);
        }
    }

    protected virtual void OnActorAwake() { }

    protected virtual void OnActorStart() { }

    protected virtual void OnActorDestroy() { }

    protected virtual void OnAddCom(ICom com) { }

    protected virtual void OnRemoveCom(ICom com) { }

    protected override void OnCreate()
    {
        foreach (var com in Object.Components.OfType<AbstractMonoCom>().Except<ICom>(m_ComponentList).ToArray())
            AddCom(com);
        OnActorAwake();

        // Set before the walk: a component that is added during it is not part of it, and is awoken by AddCom.
        // Set after it, that component would never be awoken at all.
        m_HasAwake = true;
        ProcessAllCom(com => com.AwakeCom(this));
    }

    protected override void OnStart()
    {
        OnActorStart();

        // As in OnCreate: a component added during the walk is started by AddCom.
        m_HasStart = true;
        ProcessAllCom(static com => com.OnComStart());
    }

    protected override void OnUpdate() => UpdateAll(static (com, dt) => com.OnComUpdate(dt));

    protected override void OnLateUpdate() => UpdateAll(static (com, dt) => com.OnComLateUpdate(dt));

    protected override void OnDestroy()
    {
        ProcessAllCom(static com => com.DestroyCom());
        m_ComponentList.Clear();
        m_ComsNameList.Clear();
        m_UpdateComList = [];
        OnActorDestroy();
    }

    private void SortUpdateList() =>
        m_UpdateComList = [.. m_ComponentList.Where(com => com is not Component).OrderBy(com => com.comOrder)];

    private void UpdateAll(Action<ICom, float> update)
    {
        float dt = GameTime.Delta;
        var coms = m_UpdateComList;
        for (int i = coms.Length - 1; i >= 0; i--)
        {
            if (coms == m_UpdateComList || m_ComponentList.Contains(coms[i]))
                update(coms[i], dt);
        }
    }
}
