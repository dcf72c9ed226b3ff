/*
 * Covers how plain and component singletons are created on first access, initialised, shared,
 * replaced and withheld on quitting, and how the scene paths they live under are found or built.
 * Reading S is what creates an instance, so the order of reads matters in these tests. Component
 * singletons belong to scene objects and can be destroyed, after which the next read must give a
 * new one. The private classes count their initialisation hooks, and those hooks read S themselves
 * to provoke re-entry.
 */
using System.Numerics;
using System.Threading;
using System.Threading.Tasks;
using Kestrow.Testing;
using Tern;
using Xunit;

namespace Ostrel.Tests;

public class SingletonTests : EngineTest
{
    [Fact]
    public void ManyThreadsGetOnePlainSingletonInitialisedOnce()
    {
        var seen = new Plain[8];
        // Eight iterations may race for the first read, and every one must receive the instance
        // that ended up as the singleton.
        Parallel.For(0, seen.Length, i => seen[i] = Plain.S);

        Assert.All(seen, instance => Assert.Same(Plain.S, instance));
        Assert.Equal(1, Plain.S.Inits);
        // Resetting hands back a different instance from the one the threads shared.
        Assert.NotSame(seen[0], Plain.ResetInstance());
    }

    [Fact]
    public void ComponentSingletonsShareTheirPathsAndOutliveScenes()
    {
        // Listing them here creates them in the current scene, before the next one is loaded.
        Component[] singletons = [Timer.S, AppLoopMgr.S, MainThreadHandler.S, SelfReading.S];
        Scenes.Register("next", () => { });
        Scenes.Load("next");

        Assert.All(singletons, singleton => Assert.True(singleton.IsAlive()));
        Assert.Equal("[Tools]/Timer", Timer.S.Object.Path);
        Assert.Equal(
            ["[Tools]/ResMgr", "[Tools]/UIMgr", "[Tools]/ResolutionHelper", "[Tools]/ZipMgr", "[Tools]/DebugLogger"],
            [ResMgr.S.Object.Path, UIMgr.S.Object.Path, ResolutionHelper.S.Object.Path, ZipMgr.S.Object.Path,
                DebugLogger.S.Object.Path]);
        // Two singleton types with the same path become two components on one object, so
        // destroying that object would remove both.
        Assert.Same(AppLoopMgr.S.Object, MainThreadHandler.S.Object);
        Assert.Same(WWWDownloader.S.Object, HttpDownloaderMgr.S.Object);
        Assert.Equal("[Tools]/HttpDownloader", HttpDownloaderMgr.S.Object.Path);
        // Without a path of its own, a singleton gets a root object named after its type.
        Assert.Equal("Singleton of SelfReading", SelfReading.S.Object.Path);
    }

    [Fact]
    public void TheShopHasItsOwnPathAndTheGameManagerComesBackWhenDestroyed()
    {
        Assert.Equal("PurchaseMgr", PurchaseMgr.S.Object.Path);

        var first = Kestrow.Game.GameMgr.S;
        // DestroyNow takes effect at once, so the next read of S already has to notice that its
        // stored instance is dead.
        first.Object.DestroyNow();
        var second = Kestrow.Game.GameMgr.S;

        Assert.True(second.IsAlive());
        Assert.NotSame(first, second);
    }

    [Fact]
    public void ASingletonThatReadsItselfWhileItIsMadeIsFoundAgainAndItsHookDoesNotRecurse()
    {
        // Read from the creation callback, S finds the half-made component and runs its hook once more.
        Assert.Equal(2, SelfReading.S.Inits);
        // Re-entry must not leave a second component behind, even though the hook ran twice.
        Assert.Single(Scenes.FindAll<SelfReading>());

        // Read from the hook alone, S hands back the component whose hook is running.
        Assert.Equal(1, HookReading.S.Inits);
        Assert.Single(Scenes.FindAll<HookReading>());
    }

    [Fact]
    public void OneInTheSceneIsAdoptedAndADestroyedOneReplaced()
    {
        var placed = new SceneObject("Placed").Add<SelfReading>();
        // A component already in the scene is taken as the singleton instead of making another
        // next to it.
        Assert.Same(placed, SelfReading.S);

        placed.Object.DestroyNow();
        Assert.NotSame(placed, SelfReading.S);
        Assert.Equal(2, SelfReading.S.Inits);
    }

    [Fact]
    public void OnceQuittingOnlyALiveSingletonIsGiven()
    {
        var timer = Timer.S;
        // The timer is read before the flag is set, because from then on S returns what is alive
        // but creates nothing. A type not yet read gives null, and no object for it appears in the
        // scene.
        MonoSingleton.isApplicationQuit = true;

        Assert.Same(timer, Timer.S);
        Assert.Null(SelfReading.S);
        Assert.Empty(Scenes.FindAll<SelfReading>());
    }

    [Fact]
    public void APathIsBuiltOnlyOnRequest()
    {
        Assert.Null(SceneObjectHelper.FindSceneObject(null, "A/B/C", build: false, dontDestroy: false));
        SceneObject? built = SceneObjectHelper.FindSceneObject(null, "A/B/C", build: true, dontDestroy: false);

        Assert.Equal("A/B/C", built?.Path);
        // The path is relative to the given start node, and build can stay false because the
        // levels already exist.
        Assert.Same(built, SceneObjectHelper.FindSceneObject(SceneObject.Find("A"), "B/C", false, false));

        // A level made under a moved parent keeps its place in the world.
        SceneObject.Find("A")!.Transform.Position = new Vector3(11, 0, 0);
        // A stands at x = 11 and D appears at the world origin, so its local x is 0 - 11 = -11.
        var added = SceneObjectHelper.FindSceneObject(null, "A/D", build: true, dontDestroy: false)!.Transform;
        Assert.Equal((Vector3.Zero, new Vector3(-11, 0, 0)), (added.Position, added.LocalPosition));
    }

    private sealed class Plain : TSingleton<Plain>
    {
        /// <summary>
        /// A field and not a property, since Interlocked.Increment needs a reference to it.
        /// </summary>
        public int Inits;

        /// <summary>
        /// Going through S during initialisation checks that the instance is already reachable
        /// there, without a deadlock or a second one being made.
        /// </summary>
        public override void OnSingletonInit() => Interlocked.Increment(ref S.Inits);
    }

    private sealed class SelfReading : TMonoSingleton<SelfReading>
    {
        public int Inits { get; private set; }

        public override void OnSingletonInit() => S.Inits++;

        /// <summary>
        /// This runs while the component is still being created, so S has to find it in the scene
        /// instead of making another.
        /// </summary>
        protected override void OnCreate() => Assert.Same(this, S);
    }

    private sealed class HookReading : TMonoSingleton<HookReading>
    {
        public int Inits { get; private set; }

        public override void OnSingletonInit() => S.Inits++;
    }
}
