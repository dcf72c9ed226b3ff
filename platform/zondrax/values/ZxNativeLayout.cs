/*
 * Keeps a template name and its interactive area, printed together as in "name [Title Body]".
 */
namespace Kestrow.Platform;

/// <summary>A native ad template.</summary>
internal sealed class ZxNativeLayout(string? name)
{
    private ZxInteractiveArea? m_Area;

    public void setInteractiveArea(ZxInteractiveArea area) => m_Area = area;

    public override string ToString() => $"{name} [{m_Area}]";
}
