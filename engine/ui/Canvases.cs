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

        // Inner groups were enabled last, and go first: an outer group needs their sizes.
        for (int i = s_Groups.Count - 1; i >= 0; i--)
            s_Groups[i].Arrange();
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

    internal static void Add(LayoutGroup group) => s_Groups.Add(group);

    internal static void Remove(LayoutGroup group) => s_Groups.Remove(group);
}
