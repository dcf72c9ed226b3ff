using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Text.Json;

namespace Tern.Assets;

/// <summary>
/// The resources that ship with the application, by case-insensitive path without extension. A resource is built by
/// registered code or read from a file under "Resources/" of the application package, once, on first use.
/// </summary>
public static class BuiltInResources
{
    private const string Folder = "Resources/";

    private static readonly Dictionary<string, Func<EngineObject?>> s_Builders = new(StringComparer.OrdinalIgnoreCase);
    private static readonly Dictionary<string, EngineObject> s_Loaded = new(StringComparer.OrdinalIgnoreCase);
    private static Dictionary<string, string>? s_Files;
    private static IPackage? s_Package;

    static BuiltInResources() => StaticState.OnReset(() =>
    {
        foreach (var resource in s_Loaded.Values)
            resource.DestroyNow();
        s_Loaded.Clear();
        s_Builders.Clear();
        s_Files = null;
        s_Package = null;
    });

    /// <summary>Every path that <see cref="Load(string)"/> answers.</summary>
    public static IEnumerable<string> Paths => s_Builders.Keys.Union(Files.Keys, StringComparer.OrdinalIgnoreCase);

    private static Dictionary<string, string> Files => s_Files ??= IndexFiles();

    /// <summary>
    /// Registers the code that builds a resource, in place of any earlier one. Scene objects that it creates are
    /// templates: they never come to life, only their copies do.
    /// </summary>
    public static void Register(string path, Func<EngineObject> build)
    {
        s_Builders[path] = build;
        s_Loaded.Remove(path);
    }

    /// <summary>The resource at a path, or null when there is none.</summary>
    public static EngineObject? Load(string path)
    {
        if (s_Loaded.TryGetValue(path, out var resource) && resource.IsAlive())
            return resource;

        if (s_Builders.TryGetValue(path, out var build))
            resource = SceneObject.BuildTemplate(build);
        else if (ReadFile(path) is { } content)
            resource = AssetFile.Decode(Files[path], content);
        else
            resource = null;
        if (resource == null)
            return null;

        if (resource.Name.Length == 0)
            resource.Name = path[(path.LastIndexOf('/') + 1)..];
        return s_Loaded[path] = resource;
    }

    /// <summary>Loads the resource at a path in a step of the next frame; the request holds none when it is missing.</summary>
    public static AssetRequest<EngineObject> LoadAsync(string path) =>
        AssetRequest<EngineObject>.OnNextFrame(() => Load(path));

    /// <summary>
    /// Forgets a loaded asset here and in every open bundle, so that the next load makes it anew. The asset itself is
    /// not destroyed: scene objects that still use it keep it.
    /// </summary>
    public static void UnloadAsset(EngineObject asset)
    {
        foreach (string path in s_Loaded.Where(pair => pair.Value == asset).Select(pair => pair.Key).ToList())
            s_Loaded.Remove(path);
        AssetBundle.Forget(asset);
    }

    /// <summary>The resource at a path as a <typeparamref name="T"/>, which may be a component of a template.</summary>
    public static T? Load<T>(string path) where T : EngineObject => Load(path) switch
    {
        T match => match,
        SceneObject template => template.Get<T>(),
        _ => null,
    };

    /// <summary>For templates that name what they are made of: a missing resource is a content error.</summary>
    public static T Require<T>(string path) where T : EngineObject =>
        Load<T>(path) ?? throw new KeyNotFoundException($"There is no built-in {typeof(T).Name} at \"{path}\".");

    /// <summary>
    /// Says that the JSON file at a path holds settings of a type, unless code is registered for that path.
    /// </summary>
    public static void DeclareSettings<T>(string path) where T : SettingsAsset
    {
        if (s_Builders.TryAdd(path, () => ReadSettings<T>(path)))
            s_Loaded.Remove(path);
    }

    /// <summary>The settings at a path, or null when they are missing or damaged.</summary>
    public static T? LoadSettings<T>(string path) where T : SettingsAsset
    {
        DeclareSettings<T>(path);
        return Load<T>(path);
    }

    private static T? ReadSettings<T>(string path) where T : SettingsAsset
    {
        try
        {
            return ReadFile(path) is { } content
                ? JsonSerializer.Deserialize<T>(new TextAsset(content).Text, SettingsAsset.Json)
                : null;
        }
        catch (JsonException exception)
        {
            GameConsole.Error($"The settings \"{path}\" are damaged: {exception.Message}");
            return null;
        }
    }

    private static byte[]? ReadFile(string path) =>
        Files.TryGetValue(path, out string? file) ? s_Package?.Read(file) : null;

    private static Dictionary<string, string> IndexFiles()
    {
        s_Package = AppPackage.Exists ? AppPackage.Open() : null;
        var files = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (string file in s_Package?.Entries ?? [])
        {
            if (file.StartsWith(Folder, StringComparison.Ordinal))
                files[Path.ChangeExtension(file[Folder.Length..], null)] = file;
        }
        return files;
    }
}
