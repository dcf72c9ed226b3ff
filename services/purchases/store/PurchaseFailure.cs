namespace Ostrel;

/// <summary>Why a purchase came to nothing.</summary>
public enum PurchaseFailure
{
    Unknown,
    StoreUnavailable,
    NotForSale,
    Declined,
    UserCancelled,
}
