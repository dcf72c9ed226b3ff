namespace Ostrel;

/// <summary>
/// A resource whose asset belongs to the engine or to a bundle. Templates share such assets without counting, so a
/// release only lets go of it; its owner destroys it.
/// </summary>
public abstract class BaseRes : AbstractRes
{
    protected override void OnReleaseRes() => asset = null;
}
