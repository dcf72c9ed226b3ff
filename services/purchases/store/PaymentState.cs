namespace Ostrel;

/// <summary>What the application has made of a payment.</summary>
public enum PaymentState
{
    /// <summary>The store may forget it.</summary>
    Complete,

    /// <summary>The store reports it at every start until it is finished.</summary>
    Pending,
}
