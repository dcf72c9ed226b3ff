using System.Numerics;
using Tern;
using Tern.UI;

namespace Ostrel;

/// <summary>Provides the node, beside the panels, under which sources of native ads live.</summary>
public sealed class NativeAdHandlerPanel : Component
{
    static NativeAdHandlerPanel() => StaticState.OnReset(() => adRoot = null);

    public static Transform? adRoot { get; private set; }

    /// <summary>Makes the node, unless it is still there.</summary>
    public static void Open()
    {
        if (adRoot.IsAlive())
            return;
        adRoot = UIRect.Create("NativeAdHandler", UIMgr.S.uiRoot?.m_PanelRoot.Parent);
        adRoot.LocalPosition = Vector3.Zero;
        adRoot.LocalScale = Vector3.One;
    }
}
