using System;
using System.Globalization;

namespace Ostrel;

/// <summary>What the registry knows of one kind of panel or page.</summary>
public class UIData
{
    private readonly int m_CacheCount;
    private readonly bool m_IsABMode;

    public UIData(int uiID, Type? type, string name, bool singleton = true, int cacheCount = 0, bool abMode = false)
    {
        this.uiID = uiID;
        this.name = name;
        panelClassType = type;
        isSingleton = singleton;
        m_CacheCount = cacheCount;
        m_IsABMode = abMode;
        if (abMode)
            ProcessNameAsABMode();
    }

    /// <summary>The template's name below the path prefix; in bundle mode the bare asset name.</summary>
    public string name { get; private set; }

    public int uiID { get; }

    /// <summary>The class that the template must carry, if that is to be checked.</summary>
    public Type? panelClassType { get; }

    public bool isSingleton { get; }

    /// <summary>How many closed instances are kept for reuse.</summary>
    public int cacheCount => m_CacheCount + shortCacheCount;

    /// <summary>Cache places that are lent for a while at run time.</summary>
    public int shortCacheCount { get; set; }

    public string shortName => name[(name.LastIndexOf('/') + 1)..];

    /// <summary>The resource name of the template.</summary>
    public virtual string fullPath => m_IsABMode ? name : string.Format(CultureInfo.InvariantCulture, prefixPath, name);

    /// <summary>A format with one place for the name.</summary>
    public virtual string prefixPath => "";

    public void ProcessNameAsABMode() => name = PathHelper.FullAssetPath2Name(name);
}
