using Ostrel;
using Tern.UI;

namespace Kestrow.Templates;

/// <summary>What the player sees while the mediation layer waits for a full-screen ad, and just after one.</summary>
public static class AdDisplayerScreen
{
    public static void Build(UIRect root)
    {
        // Invisible, but it keeps the player from asking for a second ad.
        root.Fill("Blocker").Object.Add<RaycastArea>();
        var mask = root.Dim();
        var spinner = root.Icon("Icons/Spinner", 0, 0, 150);
        root.Object.Add(new AdDisplayer { m_LoadingRoot = spinner.Object, m_MaskImg = mask });
    }
}
