namespace Tern.Animation;

/// <summary>How a value travels to a key from the one before.</summary>
public enum KeyPace
{
    /// <summary>Starts and arrives gently.</summary>
    Smooth,

    /// <summary>Arrives at full speed, like a blow.</summary>
    Strike,

    /// <summary>Starts at full speed, like a jump.</summary>
    Spring,

    Even,
}
