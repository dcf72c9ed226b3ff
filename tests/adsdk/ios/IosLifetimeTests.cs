using System;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;
using Tern;
using Xunit;
using ZondraXAdSdk.Platforms.iOS;

namespace ZondraXAdSdk.Tests;

public sealed class IosLifetimeTests : IosTest
{
    [Theory]
    [InlineData(false, new[] { "DestroyBannerView(7)", "Release(7)" })]
    [InlineData(true, new[] { "Release(7)" })]
    public void AClientLivesUntilItIsDisposedAndIsDestroyedOnce(bool isTracker, string[] expected)
    {
        var client = Abandon(() => isTracker ? new ZondraXTrackerClient() : new BannerClient("unit"));
        NativeStandIn.Clear();
        NativeStandIn.CollectGarbage();
        AssertCalls();

        DisposeTwice(client);
        NativeStandIn.CollectGarbage();

        Assert.False(client.IsAlive);
        AssertCalls(expected);
    }

    [Fact]
    public void WithoutTheLibraryCallsAreMissingMethodsAndNoFinalizerThrows()
    {
        // A second copy of the assembly, which the test library is not bound to.
        var unbound = new AssemblyLoadContext("unbound").LoadFromAssemblyPath(typeof(BannerClient).Assembly.Location);
        var banner = unbound.GetType($"{typeof(BannerClient)}");
        Assert.NotNull(banner);

        AssertConstructionFails(banner);
        NativeStandIn.CollectGarbage();

        // The half-made client was finalized, and destroying it failed in the same way, which the log shows.
        Assert.IsType<MissingMethodException>(Assert.Single(TakeExceptions()));
        Assert.Contains(Lines, line => line is { Severity: Severity.Exception, Exception: MissingMethodException });
    }

    // Separate frames, so that no stack slot of the test keeps the client alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Abandon(Func<NativeClient> create) => new(create());

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void DisposeTwice(WeakReference reference)
    {
        var client = Assert.IsAssignableFrom<NativeClient>(reference.Target);
        client.Dispose();
        client.Dispose();
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void AssertConstructionFails(Type client) => Assert.Throws<MissingMethodException>(
        () => client.GetConstructors()[0].Invoke(BindingFlags.DoNotWrapExceptions, null, ["unit"], null));
}
