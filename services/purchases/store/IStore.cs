using System.Collections.Generic;

namespace Ostrel;

/// <summary>The platform's store for in-app purchases.</summary>
public interface IStore
{
    const string GooglePlay = "GooglePlay";
    const string AppleAppStore = "AppleAppStore";

    /// <summary>Which store this is, such as <see cref="GooglePlay"/>.</summary>
    string Name { get; }

    StorePlatform Platform { get; }

    /// <summary>Asks for the products. The customer hears the result later, and from then on of each payment.</summary>
    void Open(IStoreCustomer customer, IReadOnlyList<ProductOffer> offers);
}
