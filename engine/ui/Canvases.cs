using System.Collections.Generic;

namespace Tern.UI;

/// <summary>The live root canvases and layout groups.</summary>
public static class Canvases
{
    private static readonly List<Canvas> s_Roots = [];
    private static readonly List<LayoutGroup> s_Groups = [];

    static Canvases() => StaticState.OnReset(() =>
    {
        s_Roots.Clear();
        s_Groups.Clear();
    });

    internal static ListView<Canvas> Roots => new(s_Roots);

    /// <summary>Brings every layout up to date. The frame does this before it draws.</summary>
    public static void Layout()
    {
        foreach (var root in s_Roots)
            root.FitToView();

        foreach (var group in s_Groups)
            group.Arrange();
    }

    internal static void SetRoot(Canvas canvas, bool isRoot)
    {
        if (!isRoot)
        {
            s_Roots.Remove(canvas);
        }
        else if (!s_Roots.Contains(canvas))
        {
            s_Roots.Add(canvas);
            CanvasPainter.EnsureRegistered();
        }
    }

    // Inner groups go first: an outer group needs their sizes.
    internal static void Add(LayoutGroup group)
    {
        int place = 0;
        while (place < s_Groups.Count && !IsInside(group, s_Groups[place]))
            place++;
        s_Groups.Insert(place, group);
    }

    internal static void Remove(LayoutGroup group) => s_Groups.Remove(group);

    private static bool IsInside(LayoutGroup inner, LayoutGroup outer)
    {
        var node = inner.Transform.Parent;
        while (node != null && node != outer.Transform)
            node = node.Parent;
        return node != null;
    }
}
