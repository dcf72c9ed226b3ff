using System;
using System.Collections.Generic;

namespace Ostrel;

/// <summary>The store of iOS.</summary>
public interface IAppStore : IRestoringStore
{
    /// <summary>A purchase has to wait for somebody's approval.</summary>
    event Action<StoreProduct> Deferred;

    /// <summary>JSON texts by <see cref="StoreProduct.StoreId"/>.</summary>
    IReadOnlyDictionary<string, string> IntroductoryPrices { get; }
}
