/*
 * Relays an object's trigger enter, stay and exit callbacks to subscribers: each Add method
 * extends one delegate chain, which the matching engine callback invokes with the other collider,
 * or skips while it is empty.
 */
using System;
using Tern;
using Tern.Physics;

namespace Kestrow.Game;

/// <summary>Forwards an object's trigger callbacks to whoever asks for them.</summary>
public sealed class TriggerCollider : Component
{
    private Action<Collider>? m_TriggerEnterCB;
    private Action<Collider>? m_TriggerStayCB;
    private Action<Collider>? m_TriggerExitCB;

    /// <summary>
    /// Callbacks run in the order they were added, and one added twice runs twice.
    /// </summary>
    public void AddTriggerEnterCB(Action<Collider> callback) => m_TriggerEnterCB += callback;

    public void AddTriggerStayCB(Action<Collider> callback) => m_TriggerStayCB += callback;

    public void AddTriggerExitCB(Action<Collider> callback) => m_TriggerExitCB += callback;

    protected override void OnTriggerEnter(Collider other) => m_TriggerEnterCB?.Invoke(other);

    protected override void OnTriggerStay(Collider other) => m_TriggerStayCB?.Invoke(other);

    protected override void OnTriggerExit(Collider other) => m_TriggerExitCB?.Invoke(other);
}
