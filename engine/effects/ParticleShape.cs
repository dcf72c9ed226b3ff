namespace Tern.Graphics;

/// <summary>What a particle looks like.</summary>
public enum ParticleShape
{
    /// <summary>A scrap that tumbles in space.</summary>
    Shred,

    // These face the camera.
    Dot,
    Ring,
    Spark,
}
