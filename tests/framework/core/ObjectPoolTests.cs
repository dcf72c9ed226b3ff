/*
 * Exercises the plain object pool, the scene object pools with their manager, and the observer
 * that mirrors pool counts. The plain pool is one shared instance, so each test that uses it calls
 * Init first to set its limits. Objects go out through Allocate and come back through Recycle,
 * which resets them even when they cannot be kept. Scene objects without a place are destroyed,
 * which shows only after a frame, hence Host.Step before the checks. Record and Coin count their
 * resets as evidence.
 */
using System.Numerics;
using Kestrow.Testing;
using Tern;
using Xunit;

namespace Ostrel.Tests;

public class ObjectPoolTests : EngineTest
{
    private static ObjectPool<Record> Pool => ObjectPool<Record>.S;

    [Fact]
    public void ARecordIsCachedOnceAndResetEvenWhenThereIsNoRoom()
    {
        // The cache limit wins over the initial count, so ten are not kept. Once both records are
        // out the cache is empty, and the first one returned takes its single place.
        Pool.Init(maxCount: 1, initCount: 10);
        Record first = Pool.Allocate()!, second = Pool.Allocate()!;

        Assert.True(Pool.Recycle(first));
        Assert.False(Pool.Recycle(first));
        Assert.False(Pool.Recycle(second));
        Assert.Equal((1, 1), (Pool.currentCount, second.Resets));
        Assert.Same(first, Pool.Allocate());
    }

    [Theory]
    [InlineData(-1, 2)]
    [InlineData(2, 4)]
    public void TheCreationLimitDoesNotCountWhatWasCachedAtFirst(int limit, int available)
    {
        // A maximum of 0 sets no cache limit, so five are cached; lowering the limit to 2 then
        // trims them. A creation limit of -1 allows no new ones, leaving 2, while a limit of 2
        // adds two more to make 4.
        Pool.Init(maxCount: 0, initCount: 5);
        (Pool.maxCacheCount, Pool.maxCreateCount) = (2, limit);

        for (int i = 0; i < available; i++)
            Assert.NotNull(Pool.Allocate());
        Assert.Null(Pool.Allocate());
    }

    [Fact]
    public void AScenePoolNeverClonesOnDemandAndDestroysWhatItHasNoRoomFor()
    {
        SceneObjectPoolMgr pools = SceneObjectPoolMgr.S;
        pools.AddPool("coin", SceneObject.BuildTemplate(() => new SceneObject("Template").Add<Coin>().Object), 1, 5);
        SceneObject coin = pools.Allocate("coin")!;
        // Taken out of the pool's hierarchy, the coin has to be recognised by its name when it
        // returns.
        coin.Transform.SetParent(null);
        Assert.Null(pools.Allocate("coin"));

        // The copy's name gains a "(Clone)" suffix, so recycling by name finds no pool for it and
        // only logs an error. Naming the pool explicitly works.
        SceneObject extra = coin.Copy();
        pools.Recycle(coin);
        pools.Recycle(extra);
        Assert.Equal(["Recycle Not Find Pool:coin(Clone)"], Logged(Severity.Error));
        // The coin already fills the single place, so the extra object is reset and then destroyed
        // at the next frame.
        pools.Recycle("coin", extra);
        Assert.Equal(1, extra.Require<Coin>().Resets);
        Host.Step();
        Assert.Equal((true, false, false), (coin.IsAlive(), coin.ActiveInHierarchy, extra.IsAlive()));

        pools.RemovePool("coin", destroyTemplate: false);
        Host.Step();
        Assert.False(coin.IsAlive());
    }

    [Fact]
    public void AScenePoolsClonesStandWhereTheTemplateStandsInTheWorld()
    {
        var holder = new SceneObject("Holder");
        holder.Transform.Position = new Vector3(10, 0, 0);
        var template = new SceneObject("Template", holder.Transform);
        template.Transform.LocalPosition = new Vector3(1, 0, 0);
        var parent = new SceneObject("Pools");
        parent.Transform.Position = new Vector3(0, 5, 0);

        var pool = new SceneObjectPool();
        // The template stands at 10 + 1 = 11 on the X axis. The pool's parent is raised by 5,
        // which would show in the clone's Y if its local position were kept instead of its world
        // position.
        pool.InitPool("clone", parent.Transform, template, maxCount: 2, initCount: 1);
        SceneObject clone = pool.Allocate()!;

        Assert.Equal(("clone", new Vector3(11, 0, 0)), (clone.Name, clone.Transform.Position));
    }

    [Fact]
    public void AnObjectComingBackToAPoolWhoseRootIsGoneIsDestroyedNotCached()
    {
        var parent = new SceneObject("Pools");
        var pool = new SceneObjectPool();
        pool.InitPool("coin", parent.Transform, new SceneObject("Template").Add<Coin>().Object, 0, 1);
        SceneObject coin = pool.Allocate()!;
        // Detached first, the coin survives the destruction of the parent and can still be handed
        // back.
        coin.Transform.SetParent(null);
        parent.DestroyNow();

        pool.Recycle(coin);
        Host.Step();

        Assert.Equal((0, 2, false), (pool.currentCount, coin.Require<Coin>().Resets, coin.IsAlive()));
        Assert.Null(pool.Allocate());
    }

    [Fact]
    public void AnObserverTakesNoEmptyPoolAndKeepsItsListsInStep()
    {
        var observer = new SceneObject("Observer").Add<ObjectPoolObserver>();
        Pool.Init(maxCount: 0, initCount: 2);
        // A null pool is refused with one logged error and its name is not stored either, since
        // names and counts are matched by index.
        observer.AddObserverObject("missing", null!);
        observer.AddObserverObject("records", Pool);
        Pool.Allocate();
        observer.UpdateState();

        Assert.Equal(["records"], observer.poolNames);
        // Two were cached and one was taken before the update, which leaves 1.
        Assert.Equal([1], observer.poolCounts);
        Assert.Single(Logged(Severity.Error));
    }

    private sealed class Record : ICacheAble
    {
        public int Resets { get; private set; }

        /// <summary>
        /// A record handed back twice without being allocated in between is refused the second
        /// time.
        /// </summary>
        public bool cacheFlag { get; set; }

        public void OnCacheReset() => Resets++;
    }

    private sealed class Coin : PoolObjectComponent
    {
        public int Resets { get; private set; }

        public override void OnReset2Cache() => Resets++;
    }
}
