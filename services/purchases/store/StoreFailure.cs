namespace Ostrel;

/// <summary>Why a store did not open.</summary>
public enum StoreFailure
{
    Unavailable,
    NoProducts,
    UnknownApp,
}
