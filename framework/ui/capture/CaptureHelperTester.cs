using Tern;
using Tern.Graphics;
using Tern.UI;

namespace Ostrel;

/// <summary>For trying captures out: shows a picture of what the UI camera sees.</summary>
public class CaptureHelperTester : Component
{
    [Wired] public RawImage m_Image = null!;

    private Texture? m_Tex;

    protected override void OnCreate() => StartRoutine(CaptureHelper.Capture(
        UIMgr.S.uiRoot?.uiCamera, autoSave: false, (picture, _) => m_Image.Texture = m_Tex = picture));

    protected override void OnDestroy() => m_Tex?.Destroy();
}
