using Kestrow.Platform;
using Kestrow.Testing;
using Tern.Android;
using Xunit;

namespace ZondraXAdSdk.Tests;

/// <summary>Runs the public API against the stand-in for the Android library.</summary>
public abstract class AndroidTest : EngineTest
{
    protected const string UnitId = "unit";

    protected AndroidTest()
    {
        AttachActivity("main");
        Library = ZondraXLibrary.Install();
    }

    protected ZondraXLibrary Library { get; }

    protected static void AttachActivity(string name) => AndroidPlayer.Attach(new Activity(name));

    /// <summary>
    /// Units stocked here carry the reward coin 5, which tests of rewarded formats rely on.
    /// </summary>
    protected void Stock(ZxAdType type, params ZxLineItem[] items) =>
        Library.Stock(new ZxAdUnit(UnitId, type, items) { Reward = new ZxReward("coin", 5) });

    protected void AssertCalls(params string[] expected) => Assert.Equal(expected, Library.TakeCalls());

    /// <summary>
    /// Its text form is the bare name, which is how an activity appears in recorded calls such as
    /// show(main).
    /// </summary>
    private sealed class Activity(string name)
    {
        public override string ToString() => name;
    }
}
