namespace Ostrel;

/// <summary>A record that knows the way back to its pool.</summary>
public interface ICacheType
{
    void Recycle2Cache();
}
