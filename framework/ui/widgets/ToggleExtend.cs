using Tern;
using Tern.UI;

namespace Ostrel;

/// <summary>Shows one object while a toggle is on, and another while it is off.</summary>
public class ToggleExtend : Component
{
    [Wired] public Toggle? m_Toggle;
    [Wired] public SceneObject? m_EnableStateRoot;
    [Wired] public SceneObject? m_DisableStateRoot;

    protected override void OnCreate()
    {
        m_Toggle ??= Get<Toggle>();
        if (m_Toggle == null)
            return;

        m_Toggle.Changed += Show;
        Show(m_Toggle.IsOn);
    }

    protected override void OnDestroy() => m_Toggle?.Changed -= Show;

    private void Show(bool isOn)
    {
        m_EnableStateRoot?.Active = isOn;
        m_DisableStateRoot?.Active = !isOn;
    }
}
