namespace Ostrel;

/// <summary>The "changed since the last save" flag that the objects of one data file share.</summary>
public sealed class DataDirtyRecorder
{
    private bool m_IsDirty;

    public void SetIsDirty(bool isDirty) => m_IsDirty = isDirty;

    public bool GetIsDirty() => m_IsDirty;
}
