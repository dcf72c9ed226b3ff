/*
 * Gives each test an empty call record and default answers, and compares recorded calls with
 * expected ones.
 */
using Kestrow.Testing;
using Xunit;

namespace ZondraXAdSdk.Tests;

/// <summary>Runs the iOS clients against the compiled test library. Whatever it creates has handle 7.</summary>
public abstract class IosTest : EngineTest
{
    protected IosTest()
    {
        // Empties the answers, so it must come before those set below.
        NativeStandIn.Reset();
        foreach (var method in NativeLibrarySource.EntryPoints)
        {
            // Keyed by the bare entry point name, so it matches whatever the arguments are.
            if (method.Name.StartsWith("ZXADCreate"))
                Answer(method.Name["ZXAD".Length..], "7");
        }

        Answer("GetLineItemName(1)", "one");
        Answer("GetLineItemName(2)", "two");
    }

    protected static void Answer(string call, string result) => NativeStandIn.Answers[call] = result;

    protected static void AssertCalls(params string[] expected)
    {
        // Order and number of calls must match; clearing afterwards limits the next check to later
        // calls.
        Assert.Equal(expected, NativeStandIn.Calls);
        NativeStandIn.Clear();
    }
}
