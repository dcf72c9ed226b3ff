/*
 * Keeps one list of components per recurring callback. Enlist appends a component to the lists its
 * type needs, and its ListedIn flags record which lists hold it. Stopping a component removes
 * nothing here: the next pass over a list drops it and clears its flag, so a later Enlist can
 * append it again. Every pass runs the pending starts first.
 */
using System;
using System.Collections.Generic;
using System.Reflection;

namespace Tern;

/// <summary>
/// Delivers the recurring callbacks in the order in which components were enabled, and only to those that override
/// them.
/// </summary>
internal static class ComponentScheduler
{
    private static readonly Dictionary<Type, CallbackKinds> s_Overrides = [];
    private static readonly Phase s_Start = new(Callback.Start);
    private static readonly Phase s_PhysicsStep = new(Callback.PhysicsStep);
    private static readonly Phase s_Update = new(Callback.Update);
    private static readonly Phase s_LateUpdate = new(Callback.LateUpdate);
    /// <summary>
    /// Static fields initialise in textual order, so this must stay below the four phases or it
    /// would hold nulls.
    /// </summary>
    private static readonly Phase[] s_Phases = [s_Start, s_PhysicsStep, s_Update, s_LateUpdate];

    static ComponentScheduler() => StaticState.OnReset(() => Array.ForEach(s_Phases, phase => phase.Members.Clear()));

    public static void Enlist(Component component)
    {
        // A component re-enabled before a pass has dropped it still has its flag, so it keeps its
        // place and is not listed twice.
        var missing = OverridesOf(component.GetType()) & ~component.ListedIn;
        component.ListedIn |= missing;
        foreach (var phase in s_Phases)
        {
            if ((missing & phase.Kind) != 0)
                phase.Members.Add(component);
        }
    }

    public static void RunPhysicsSteps() => Run(s_PhysicsStep);

    public static void RunUpdates() => Run(s_Update);

    public static void RunLateUpdates() => Run(s_LateUpdate);

    /// <summary>Starts everything that waits for it, including what those starts create.</summary>
    public static void RunStarts()
    {
        var waiting = s_Start.Members;
        for (int i = 0; i < waiting.Count; i++)
        {
            waiting[i].ListedIn &= ~CallbackKinds.Start;
            if (waiting[i].IsRunning)
                waiting[i].EnsureStarted();
        }
        waiting.Clear();
    }

    private static void Run(Phase phase)
    {
        RunStarts();

        // Components enabled during the pass are appended, and wait for the next one.
        var members = phase.Members;
        int count = members.Count;
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            var component = members[i];
            if (!component.IsRunning)
            {
                component.ListedIn &= ~phase.Kind;
                continue;
            }
            // Since kept never exceeds i, no unread entry is overwritten. If B in [A, B, C] has
            // stopped, A and C land at 0 and 1, and RemoveRange(2, 1) cuts the leftover.
            members[kept++] = component;
            component.EnsureStarted();
            component.Invoke(phase.Callback);
        }
        members.RemoveRange(kept, count - kept);
    }

    private static CallbackKinds OverridesOf(Type type)
    {
        if (s_Overrides.TryGetValue(type, out var kinds))
            return kinds;
        foreach (var phase in s_Phases)
        {
            var method = type.GetMethod($"On{phase.Callback}", BindingFlags.Instance | BindingFlags.NonPublic, []);
            // The lookup finds the most derived declaration, so Component as the declarer means
            // nothing overrides it.
            if (method?.DeclaringType != typeof(Component))
                kinds |= phase.Kind;
        }
        return s_Overrides[type] = kinds;
    }

    private sealed class Phase(Callback callback)
    {
        public Callback Callback { get; } = callback;
        /// <summary>
        /// One bit per callback, so value 2 gives 4; the CallbackKinds flags must follow the
        /// numbering of Callback.
        /// </summary>
        public CallbackKinds Kind { get; } = (CallbackKinds)(1 << (int)callback);
        public List<Component> Members { get; } = [];
    }
}
