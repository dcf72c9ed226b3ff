namespace Ostrel;

/// <summary>A resource whose asset belongs to the engine or to a bundle, and is only let go of.</summary>
public abstract class BaseRes : AbstractRes
{
    protected override void OnReleaseRes() => asset = null;
}
