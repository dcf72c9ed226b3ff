using System;
using Tern;

namespace Ostrel;

/// <summary>Something loaded by name and shared by its users. Each listener hears the end of one load.</summary>
public interface IRes : IRefCounter, ICacheType, IEnumeratorTask
{
    string name { get; }

    /// <summary>One of <see cref="eResState"/>.</summary>
    short resState { get; set; }

    EngineObject? asset { get; set; }

    /// <summary>Loaded content that is no engine object.</summary>
    object? rawAsset { get; }

    float progress { get; }

    void RegisteResListener(Action<bool, IRes>? listener);

    void UnRegisteResListener(Action<bool, IRes>? listener);

    /// <summary>For loaders, which are told after the users.</summary>
    void LoaderRegisteListener(Action<bool, IRes>? listener);

    void LoaderUnRegisteListener(Action<bool, IRes>? listener);

    /// <summary>True when the caller may drop the resource; the flag says whether its assets go with it.</summary>
    bool UnloadImage(bool flag);

    bool LoadSync();

    void LoadAsync();

    string[]? GetDependResList();

    bool IsDependResLoadFinish();

    /// <summary>Gives the content back. False while it is loading.</summary>
    bool ReleaseRes();

    void AcceptLoaderStrategySync(IResLoader loader, IResLoaderStrategy strategy);

    void AcceptLoaderStrategyAsync(IResLoader loader, IResLoaderStrategy strategy);
}
