/*
 * Writes the element's local scale outright on press and release, so a scale set elsewhere is lost
 * at the first press unless m_NormalScale holds it.
 */
using System.Numerics;
using Tern;
using Tern.UI;

namespace Ostrel;

/// <summary>Shrinks its element while it is pressed.</summary>
public class PopButton : Component, IPointerDownHandler, IPointerUpHandler
{
    public Vector3 m_ClickDownScale = new(0.95f);
    public Vector3 m_NormalScale = Vector3.One;

    public void OnPointerDown(PointerEvent pointer) => Transform.LocalScale = m_ClickDownScale;

    public void OnPointerUp(PointerEvent pointer) => Transform.LocalScale = m_NormalScale;
}
