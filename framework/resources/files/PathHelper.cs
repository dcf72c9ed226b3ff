using System.IO;

namespace Ostrel;

/// <summary>Text operations on paths that are separated by "/".</summary>
public static class PathHelper
{
    public static string FileNameWithoutSuffix(string name)
    {
        int dot = name.LastIndexOf('.');
        return dot > 0 ? name[..dot] : name;
    }

    /// <summary>The bare name of an asset: no folders, no extension.</summary>
    public static string FullAssetPath2Name(string fullPath)
    {
        string name = FileNameWithoutSuffix(fullPath);
        int slash = name.LastIndexOf('/');
        return slash > 0 ? name[(slash + 1)..] : name;
    }

    public static string GetFolderPath(string filePath) => new FileInfo(filePath).DirectoryName + "/";
}
