using System;
using System.Globalization;

namespace Ostrel;

/// <summary>What the registry knows of one kind of panel or page.</summary>
public class UIData
{
    private readonly int m_UIID;
    private readonly Type? m_PanelClassType;
    private readonly int m_CacheCount;
    private readonly bool m_IsSingleton;
    private readonly bool m_IsABMode;
    private string m_Name;
    private int m_ShortCacheCount;

    public UIData(int uiID, Type? type, string name, bool singleton = true, int cacheCount = 0, bool abMode = false)
    {
        m_UIID = uiID;
        m_Name = name;
        m_PanelClassType = type;
        m_IsSingleton = singleton;
        m_CacheCount = cacheCount;
        m_IsABMode = abMode;
        if (abMode)
            ProcessNameAsABMode();
    }

    /// <summary>The template's name below the path prefix; in bundle mode the bare asset name.</summary>
    public string name => m_Name;

    public int uiID => m_UIID;

    /// <summary>The class that the template must carry, if that is to be checked.</summary>
    public Type? panelClassType => m_PanelClassType;

    public bool isSingleton => m_IsSingleton;

    /// <summary>How many closed instances are kept for reuse.</summary>
    public int cacheCount => m_CacheCount + m_ShortCacheCount;

    /// <summary>Cache places that are lent for a while at run time.</summary>
    public int shortCacheCount
    {
        get => m_ShortCacheCount;
        set => m_ShortCacheCount = value;
    }

    public string shortName => m_Name[(m_Name.LastIndexOf('/') + 1)..];

    /// <summary>The resource name of the template.</summary>
    public virtual string fullPath =>
        m_IsABMode ? m_Name : string.Format(CultureInfo.InvariantCulture, prefixPath, m_Name);

    /// <summary>A format with one place for the name.</summary>
    public virtual string prefixPath => "";

    public void ProcessNameAsABMode() => m_Name = PathHelper.FullAssetPath2Name(m_Name);
}
