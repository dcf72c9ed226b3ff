using System.Collections.Generic;

namespace Ostrel;

/// <summary>A store that has opened.</summary>
public interface IStoreSession
{
    /// <summary>The offers that the store knows. Those that the player owns carry their receipt.</summary>
    IReadOnlyList<StoreProduct> Products { get; }

    void Buy(StoreProduct product);

    /// <summary>Makes a payment <see cref="PaymentState.Complete"/>.</summary>
    void Finish(StoreProduct paid);
}
