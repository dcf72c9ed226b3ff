namespace Tern.Physics;

/// <summary>Two colliders of one world, the older first.</summary>
internal readonly struct ColliderPair
{
    public ColliderPair(Collider one, Collider other)
    {
        (A, B) = one.Id < other.Id ? (one, other) : (other, one);
        IsTrigger = A.IsTrigger || B.IsTrigger;
        Key = (long)A.Id << 32 | (long)B.Id << 1 | (IsTrigger ? 1L : 0L);
    }

    public Collider A { get; }

    public Collider B { get; }

    public bool IsTrigger { get; }

    /// <summary>
    /// Names the pair from step to step. It becomes another pair when a collider turns into a trigger.
    /// </summary>
    public long Key { get; }
}
