using System;

namespace Ostrel;

/// <summary>What a strategy may ask of its loader.</summary>
public interface IResLoader
{
    bool Add2Load(string? name, Action<bool, IRes>? listener = null, bool lastOrder = true);

    void ReleaseAllRes();

    void UnloadImage(bool flag);
}
