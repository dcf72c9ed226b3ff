namespace Ostrel;

/// <summary>A record that an <see cref="ObjectPool{T}"/> can keep for reuse.</summary>
public interface ICacheAble
{
    /// <summary>Drops everything that the next user must not see.</summary>
    void OnCacheReset();

    /// <summary>True exactly while the record lies in its pool.</summary>
    bool cacheFlag { get; set; }
}
