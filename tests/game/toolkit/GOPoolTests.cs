/*
 * Checks object pools both through the manager, which finds them by template or name, and directly
 * as a GOPool. Pooled objects are handed out inactive under the pool's parent, and Destroy returns
 * true when it takes one back. Actual destruction is checked only after a Host step.
 */
using System.Numerics;
using Duskwright.Game;
using Kestrow.Testing;
using Tern;
using Xunit;

namespace Kestrow.Game.Tests;

public sealed class GOPoolTests : EngineTest
{
    private readonly GOPoolMgr m_Pools = new();
    private readonly SceneObject m_Coin;

    public GOPoolTests() => m_Coin = SceneObject.BuildTemplate(() => new SceneObject("Coin"));

    [Fact]
    public void TheCallThatAddsAPoolGivesAPlainCopyAndLaterOnesGiveReusedObjects()
    {
        var plain = m_Pools.Instantiate(m_Coin, addToPoolIfMissing: true)!;
        var pooled = m_Pools.Instantiate(m_Coin, addToPoolIfMissing: true)!;
        // The first copy is active and belongs to no pool; the second comes from the new pool, and
        // its caller has to activate it.
        Assert.Equal((true, false, "_pool_Coin/Coin"), (plain.Active, pooled.Active, pooled.Path));
        Assert.NotSame(pooled, m_Pools.Instantiate("Coin"));

        // Parent, activity and scale are all changed here so that the reuse below proves each is
        // reset.
        pooled.Transform.SetParent(null);
        (pooled.Active, pooled.Transform.LocalScale) = (true, new Vector3(3));
        // False means no pool took the object back; it is destroyed instead, as the next step
        // shows.
        Assert.Equal((false, true), (m_Pools.Destroy(plain), m_Pools.Destroy(pooled)));
        Host.Step();

        Assert.False(plain.IsAlive());
        Assert.Same(pooled, m_Pools.Instantiate("Coin"));
        Assert.Equal((false, "_pool_Coin/Coin"), (pooled.Active, pooled.Path));
        Assert.Equal(Vector3.One, pooled.Transform.LocalScale);
    }

    [Fact]
    public void AnObjectThatWasDestroyedInThePoolIsNotHandedOut()
    {
        m_Pools.AddPool(m_Coin);
        var pooled = m_Pools.Instantiate(m_Coin);
        // The second call finds the object already returned and really destroys it, so the pool
        // must skip it afterwards.
        Assert.Equal((true, false), (m_Pools.Destroy(pooled), m_Pools.Destroy(pooled)));
        Host.Step();

        Assert.True(m_Pools.Instantiate(m_Coin).IsAlive());
    }

    [Fact]
    public void AForgottenPoolKeepsItsObjectsAndADestroyedOneDoesNot()
    {
        m_Pools.AddPool(m_Coin);
        var kept = m_Pools.Instantiate(m_Coin);
        // This only forgets the pool: its object outlives even the DestroyAllPools call below,
        // which destroys what the second pool holds.
        m_Pools.DestroyPool(m_Coin);
        Assert.Null(m_Pools.Instantiate("Coin"));

        m_Pools.AddPool(m_Coin, new SceneObject("Purse"));
        var lost = m_Pools.Instantiate(m_Coin);
        m_Pools.DestroyAllPools();
        Host.Step();

        Assert.Equal((true, false), (kept.IsAlive(), lost.IsAlive()));
        Assert.Contains("DestroyPool Purse", Logged(Severity.Info));
    }

    [Fact]
    public void APoolWhoseParentIsGoneGivesAndTakesNothing()
    {
        var parent = new SceneObject("Purse");
        var pool = new GOPool(m_Coin, parent);
        var taken = pool.Instantiate()!;
        // Detached first, the object survives its parent, so the refusal below is due to the
        // pool's missing parent and not to a dead object.
        taken.Transform.SetParent(null);
        parent.DestroyNow();

        Assert.Null(pool.Instantiate());
        Assert.False(pool.Destroy(taken));
    }
}
