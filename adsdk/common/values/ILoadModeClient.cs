using ZondraXAdSdk.Api;

namespace ZondraXAdSdk.Common;

/// <summary>The platform's side of <see cref="LoadMode"/>.</summary>
public interface ILoadModeClient
{
    LoadMode.Mode GetMode();

    int GetParallelCount();

    bool IsUseWaterfallCacheFirst();

    AutoLoadConfig? GetAutoLoadConfig();
}
