using System;
using System.Collections.Generic;

namespace Ostrel;

/// <summary>What only one store can do. The other store's part is null.</summary>
public sealed record StoreExtensions(IRestoringStore? GooglePlay, IAppStore? AppStore);

/// <summary>A store that can report earlier purchases again.</summary>
public interface IRestoringStore
{
    /// <summary>Reports each lasting product that the player owns as paid, and then says whether it could.</summary>
    void Restore(Action<bool> completed);
}

/// <summary>The store of iOS.</summary>
public interface IAppStore : IRestoringStore
{
    /// <summary>A purchase has to wait for somebody's approval.</summary>
    event Action<StoreProduct> Deferred;

    /// <summary>JSON texts by <see cref="StoreProduct.StoreId"/>.</summary>
    IReadOnlyDictionary<string, string> IntroductoryPrices { get; }
}
