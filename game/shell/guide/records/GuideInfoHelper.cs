using System;
using System.IO;
using Ostrel;
using Tern;

namespace Kestrow.Game;

/// <summary>
/// Stores a <see cref="GuideInfo"/> per template, as JSON: an editing copy beside the content folder and a shipped
/// copy inside it. All but <see cref="GetGuideInfo"/> is for a developer's machine.
/// </summary>
public static class GuideInfoHelper
{
    private const string FolderName = "GuideInfo";

    private static string EditingFolder => $"{App.ContentPath}/../{FolderName}";

    /// <summary>Creates the editing folder if need be.</summary>
    public static string GetEditorSavePath(string templateName)
    {
        Directory.CreateDirectory(EditingFolder);
        return $"{EditingFolder}/{FileName(templateName)}";
    }

    /// <summary>The shipped copy's path inside the application package.</summary>
    public static string GetRuntimeSavePath(string templateName) => $"{FolderName}/{FileName(templateName)}";

    public static void SaveGuideInfo(string templateName, GuideInfo info)
    {
        Write(GetEditorSavePath(templateName), info);
        Write(FilePath.streamingAssetsPath + GetRuntimeSavePath(templateName), info);
    }

    public static GuideInfo? GetGuideInfo(string templateName) =>
        SerializeHelper.DeserializeJsonRelativePath<GuideInfo>(GetRuntimeSavePath(templateName), encry: false);

    /// <summary>Replaces the shipped copies by the editing copies, once every one of those has been read.</summary>
    /// <exception cref="InvalidDataException">An editing copy holds no record.</exception>
    /// <exception cref="IOException">A file could not be read or written.</exception>
    public static void ExportAllGuideInfos()
    {
        var records = Array.ConvertAll(Directory.GetFiles(EditingFolder), path => (Path.GetFileName(path), Read(path)));

        string exportFolder = $"{FilePath.streamingAssetsPath}{FolderName}/";
        if (Directory.Exists(exportFolder))
            Directory.Delete(exportFolder, recursive: true);
        Directory.CreateDirectory(exportFolder);

        foreach (var (name, info) in records)
        {
            if (!Write(exportFolder + name, info))
                throw new IOException($"{exportFolder}{name} could not be written.");
        }
        GameConsole.Info("Export Success");
    }

    private static string FileName(string templateName) => $"guide_{templateName}.bin";

    private static GuideInfo Read(string path) =>
        SerializeHelper.DeserializeJson<GuideInfo>(File.OpenRead(path), encry: false)
        ?? throw new InvalidDataException($"{path} holds no guide record.");

    private static bool Write(string path, GuideInfo info) => SerializeHelper.SerializeJson(path, info, encry: false);
}
