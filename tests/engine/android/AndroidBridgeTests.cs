/*
 * Checks how JavaObject and JavaClass calls, made by name, reach C# objects registered with
 * AndroidBridge. The constructor registers Counter under a Java class name, and tests build, call
 * and read it through handles, while Listener goes the other way, as a proxy that Counter calls
 * back. Names and argument types must match exactly or JavaBridgeException is thrown, whereas an
 * exception from the called method comes through as it is.
 */
using System;
using Kestrow.Testing;
using Tern.Android;
using Xunit;

namespace Tern.Tests;

public sealed class AndroidBridgeTests : EngineTest
{
    private const string CounterClass = "test.Counter";
    private const string ListenerInterface = "test.Counter$Listener";

    public AndroidBridgeTests() => AndroidBridge.Register<Counter>(CounterClass);

    [Fact]
    public void ObjectsAreConstructedCalledAndPassedBack()
    {
        var counter = new JavaObject(CounterClass, 2);
        var other = new JavaClass(CounterClass).CallStaticObject("of", 5);

        // add returns its own counter, so the second call works on the same one: 2 + 1 + 5 = 8.
        // The handle in other is unwrapped to pick the overload that takes a Counter.
        counter.CallObject("add", 1).Call("add", other);

        Assert.Equal(8, counter.Get<int>("count"));
        Assert.Equal(8, Assert.IsType<Counter>(counter.Target).count);
        Assert.Equal("counter", new JavaClass(CounterClass).GetStatic<string>("KIND"));
        Assert.Null(counter.Call<JavaObject>("parent"));
    }

    [Fact]
    public void TheOverloadOfTheExactTypeIsChosen()
    {
        var counter = new JavaObject(CounterClass, 0);

        Assert.Equal("long", counter.Call<string>("kindOf", 1L));
        // C# itself would widen the int to long here; the bridge does not and falls back to
        // object.
        Assert.Equal("object", counter.Call<string>("kindOf", 1));
        Assert.Equal("string", counter.Call<string>("kindOf", "a"));
        // The array arrives whole as one argument, and the bare null below as one null, hence -1.
        Assert.Equal(2, counter.Call<int>("lengthOf", new[] { "a", "b" }));
        Assert.Equal(-1, counter.Call<int>("lengthOf", null));
    }

    [Fact]
    public void WhateverDoesNotMatchExactlyThrows()
    {
        var counter = new JavaObject(CounterClass, 0);
        // Among these, short is not widened to int, a static is not found through an object, an
        // enum or a bare Counter is refused even though kindOf takes object, and a null result
        // does not fit int or CallObject. fail is refused for returning nothing, not for its own
        // exception.
        Action[] mistakes =
        [
            () => _ = new JavaClass("test.counter"),
            () => _ = new JavaObject(CounterClass),
            () => counter.Call("Add", 1),
            () => counter.Call("add", (short)1),
            () => counter.Call("add", 1f),
            () => counter.Call("add", 1, 2),
            () => counter.Call("of", 1),
            () => counter.Call("kindOf", DayOfWeek.Monday),
            () => counter.Call("kindOf", new Counter(1)),
            () => counter.Call("watch", new Listener("test.Other")),
            () => counter.Call<long>("lengthOf", null),
            () => counter.Call<int>("parent"),
            () => counter.Call<string>("fail"),
            () => counter.CallObject("parent"),
            () => counter.Get<int>("Count"),
            () => counter.Get<float>("count"),
            () => new JavaClass(CounterClass).CallStatic("add", 1),
            () => new Listener(ListenerInterface).Invoke("onMissing"),
        ];

        Assert.All(mistakes, mistake => Assert.Throws<JavaBridgeException>(mistake));
    }

    [Fact]
    public void ExceptionsOfTheJavaSidePassUnwrapped()
    {
        // Assert.Throws wants the exact type, so a wrapper such as TargetInvocationException would
        // fail.
        Assert.Throws<TimeoutException>(() => new JavaObject(CounterClass, 0).Call("fail"));
        Assert.Throws<ArgumentOutOfRangeException>(() => new JavaObject(CounterClass, -1));
    }

    [Fact]
    public void AProxyReceivesHandlesAndAnswers()
    {
        var listener = new Listener(ListenerInterface);

        // watch asks the proxy whether the count is 3, so 3 gives true and 4 false.
        Assert.True(new JavaObject(CounterClass, 3).Call<bool>("watch", listener));
        Assert.False(new JavaObject(CounterClass, 4).Call<bool>("watch", listener));
    }

    [Fact]
    public void ARegisteredObjectServesAsStaticsAndConstructors()
    {
        AndroidBridge.RegisterObject("test.Mint", new Mint { next = 7 });
        var mint = new JavaClass("test.Mint");

        // New serves as the constructor: it hands out 7 and leaves next at 8, which the static
        // read then sees.
        Assert.Equal(7, new JavaObject("test.Mint").Get<int>("count"));
        Assert.Equal(8, mint.GetStatic<int>("next"));
    }

    [Fact]
    public void TheCurrentActivityIsTheOneAttachedLast()
    {
        Assert.False(AndroidPlayer.IsAttached);
        Assert.Throws<JavaBridgeException>(() => AndroidPlayer.CurrentActivity);
        var activity = new object();

        AndroidPlayer.Attach(new object());
        AndroidPlayer.Attach(activity);

        Assert.Same(activity, AndroidPlayer.CurrentActivity.Target);
    }

    private sealed class Counter(int start)
    {
        public const string KIND = "counter";

        public int count = start >= 0 ? start : throw new ArgumentOutOfRangeException(nameof(start));

        public static Counter of(int start) => new(start);

        public Counter add(int amount)
        {
            count += amount;
            return this;
        }

        public Counter add(Counter other) => add(other.count);

        public Counter? parent() => null;

        public string kindOf(object value) => "object";

        public string kindOf(long value) => "long";

        public string kindOf(string value) => "string";

        public int lengthOf(string[]? names) => names?.Length ?? -1;

        public void fail() => throw new TimeoutException();

        /// <summary>
        /// The attribute names the interface that a proxy must carry; one made for test.Other is
        /// refused. The counter passes itself bare, and hasCount receives it as a handle.
        /// </summary>
        public bool watch([JavaInterface(ListenerInterface)] JavaProxy listener) =>
            listener.Invoke<bool>("hasCount", this, 3);
    }

    private sealed class Mint
    {
        public int next { get; set; }

        public Counter New() => new(next++);
    }

    private sealed class Listener(string interfaceName) : JavaProxy(interfaceName)
    {
        public bool hasCount(JavaObject counter, int count) => counter.Get<int>("count") == count;
    }
}
