using System;
using System.Collections.Generic;
using Kestrow.Testing;
using Tern;
using Xunit;

namespace Ostrel.Tests;

public class EventSystemTests : EngineTest
{
    private const int Key = 7;

    private readonly EventSystem m_Bus = new();
    private string m_Heard = "";

    /// <summary>A, B and C listen. When one of them is first called it removes (-) and adds (+) listeners.</summary>
    [Theory]
    [InlineData('B', "-B", "ABC AC")]
    [InlineData('A', "-B", "AC AC")]
    [InlineData('A', "+D", "ABCD ABCD")]
    [InlineData('A', "-A -B", "AC C")]
    [InlineData('C', "-C +D", "ABC ABD")]
    [InlineData('B', "-B +D", "ABCD ACD")]
    [InlineData('A', "-A +A", "ABCA BCA")]
    public void ListenersMayComeAndGoDuringASend(char actor, string changes, string heardInTwoSends)
    {
        var pending = new Queue<string>(changes.Split(' '));
        var listeners = new Dictionary<char, OnEvent>();
        foreach (char name in "ABCD")
            listeners[name] = (_, _) => Hear(name);
        foreach (char name in "ABC")
            m_Bus.Register(Key, listeners[name]);

        m_Bus.Send(Key);
        m_Heard += " ";
        m_Bus.Send(Key);

        Assert.Equal(heardInTwoSends, m_Heard);

        void Hear(char name)
        {
            m_Heard += name;
            while (name == actor && pending.TryDequeue(out string? change))
            {
                if (change[0] == '+')
                    m_Bus.Register(Key, listeners[change[1]]);
                else
                    m_Bus.UnRegister(Key, listeners[change[1]]);
            }
        }
    }

    [Fact]
    public void ANewcomerThatLeavesAndComesBackOnceIsCalledAgain()
    {
        bool moved = false;
        OnEvent d = null!;
        d = (_, _) =>
        {
            m_Heard += "D";
            if (moved)
                return;
            moved = true;
            m_Bus.UnRegister(Key, d);
            m_Bus.Register(Key, d);
        };
        OnEvent e = (_, _) => m_Heard += "E";
        m_Bus.Register(Key, (_, _) =>
        {
            m_Heard += "A";
            m_Bus.Register(Key, d);
            m_Bus.Register(Key, e);
        });

        m_Bus.Send(Key);

        Assert.Equal("ADED", m_Heard);
    }

    /// <summary>A and B leave and come back at each of their first calls, as many as given.</summary>
    [Theory]
    [InlineData(2, "ABABAB")]
    [InlineData(5, "ABABABABABAB")]
    public void ListenersThatComeBackAreCalledAgainInTheSameSend(int comebacks, string heard)
    {
        RegisterComebacks(comebacks);

        Assert.True(m_Bus.Send(Key));
        Assert.Equal(heard, m_Heard);
        Assert.Empty(Logged(Severity.Error));
    }

    [Fact]
    public void ListenersThatComeBackAtEveryCallEndTheirSendWithAnError()
    {
        RegisterComebacks(-1);

        Assert.True(m_Bus.Send(Key));
        Assert.InRange(m_Heard.Length, 50, 1000);
        Assert.Single(Logged(Severity.Error));

        m_Heard = "";
        m_Bus.Send(Key);
        Assert.StartsWith("ABAB", m_Heard);
    }

    [Fact]
    public void AnEmptyListenerIsRefusedAndTheKeyKeepsWorking()
    {
        Assert.False(m_Bus.Register(Key, null!));
        Assert.Single(Logged(Severity.Error));

        Assert.True(m_Bus.Register(Key, Record));
        m_Bus.UnRegister(Key, null!);
        Assert.False(m_Bus.Register(Key, Record));
        Assert.True(m_Bus.Send(Key, "x"));
        m_Bus.UnRegister(Key, Record);
        m_Bus.Send(Key);

        Assert.Equal("7x", m_Heard);
    }

    [Fact]
    public void AMemberAndItsNumberAreOneKeyThatTakesAListenerOnce()
    {
        Assert.False(m_Bus.Send(EngineEventID.BackKeyDown));
        Assert.True(m_Bus.Register(1000008, Record));
        Assert.False(m_Bus.Register(EngineEventID.BackKeyDown, Record));
        m_Bus.Send(EngineEventID.BackKeyDown, "x", 2);
        m_Bus.UnRegister(1000008, Record);

        Assert.True(m_Bus.Send(1000008));
        Assert.Equal("1000008x2", m_Heard);
        Assert.Equal(["Already Register Same Event:BackKeyDown"], Logged(Severity.Warning));
    }

    [Fact]
    public void AListenersExceptionReachesTheSenderAndLeavesTheBusWorking()
    {
        m_Bus.Register(Key, Fail);
        m_Bus.Register(Key, Record);
        Assert.Throws<FormatException>(() => m_Bus.Send(Key));
        m_Bus.UnRegister(Key, Fail);
        m_Bus.Send(Key);

        Assert.Equal("7", m_Heard);

        static void Fail(int key, object[] param) => throw new FormatException();
    }

    [Fact]
    public void AHelperTakesBackOnlyWhatItRegistered()
    {
        m_Bus.Register(1, Record);
        var helper = new EventRegisterHelper(m_Bus);
        helper.Register(1, Record);
        helper.Register(2, Record);
        helper.UnRegisterAll();
        m_Bus.Send(1);
        m_Bus.Send(2);

        Assert.Equal("1", m_Heard);
    }

    [Fact]
    public void AHelperWithoutABusRegistersNothingAndForgetsWhatItHeld()
    {
        var helper = new EventRegisterHelper();
        helper.Register(1, Record);
        Assert.Single(Logged(Severity.Error));
        Assert.False(m_Bus.Send(1));

        helper.eventSystem = m_Bus;
        helper.Register(2, Record);
        helper.eventSystem = null;
        helper.UnRegisterAll();
        Assert.Single(Logged(Severity.Warning));

        // A bus given afterwards finds nothing to take back.
        helper.eventSystem = m_Bus;
        helper.UnRegisterAll();
        m_Bus.Send(2);
        Assert.Equal("2", m_Heard);
    }

    private void Record(int key, object[] param) => m_Heard += key + string.Concat(param);

    /// <summary>A and B leave and come back at their first calls, as many as given, or at every call for -1.</summary>
    private void RegisterComebacks(int comebacks)
    {
        var listeners = new Dictionary<char, OnEvent>();
        foreach (char name in "AB")
        {
            int calls = 0;
            listeners[name] = (_, _) =>
            {
                m_Heard += name;
                if (comebacks >= 0 && ++calls > comebacks)
                    return;
                m_Bus.UnRegister(Key, listeners[name]);
                m_Bus.Register(Key, listeners[name]);
            };
            m_Bus.Register(Key, listeners[name]);
        }
    }
}
