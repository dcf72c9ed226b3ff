/*
 * Reads the numbers that govern automatic loading; none is nullable, so absence cannot be
 * expressed through a getter.
 */
namespace ZondraXAdSdk.Common;

/// <summary>The platform's side of <see cref="Api.AutoLoadConfig"/>.</summary>
public interface IAutoLoadConfigClient
{
    int GetCacheCount();

    int GetParallelCount();

    int GetMinErrorWaitTime();

    int GetMaxErrorWaitTime();

    int GetMinFreezeWaitTime();

    int GetMaxFreezeWaitTime();

    float GetDelayFactor();
}
