using System;
using System.Collections.Generic;
using System.Numerics;
using Kestrow.Game;
using Tern;
using Tern.Input;

namespace Kestrow.Playtest;

/// <summary>A scripted player. It has a pointer, a reaction time and a mind that the seed decides.</summary>
public sealed class Human(GameDriver game, Skill skill, int seed = 1)
{
    private readonly Random m_Mind = new(seed);

    private readonly IStationScript[] m_Scripts =
    [
        new PokeScript(), new JumpGridScript(), new RiseScript(), new ShootScript(), new HitScript(), new ArrowScript(),
        new GolfScript(), new PairScript(), new HurdleScript(), new TrampolineScript(), new HammerScript(),
    ];

    /// <summary>
    /// Raised when the human judges the target in hand: when a station asks for an action, before the human reacts, or
    /// at the moment that a script waits for, such as the take-off before a hurdle.
    /// </summary>
    public event Action? Acting;

    public GameDriver Game => game;

    public Skill Skill => skill;

    public PlayerCtrl Racer => PlayerCtrl.I;

    public GamingPanel Hud => game.Hud;

    /// <summary>Does what the station in hand asks for, or else watches for a frame.</summary>
    public void Act()
    {
        int frame = GameTime.Frame;
        foreach (var script in m_Scripts)
        {
            if (script.IsDue(this))
            {
                if (script.JudgesWhenDue)
                    Judge();
                script.Act(this);
                break;
            }
        }
        if (GameTime.Frame == frame)
            game.Step();
    }

    /// <summary>Tells those who watch that what the human sees now is what it judges.</summary>
    public void Judge() => Acting?.Invoke();

    /// <summary>Lets the reaction time pass.</summary>
    public void React() => game.Run(skill.ReactionSeconds);

    /// <summary>Decides whether the next action goes wrong.</summary>
    public bool Errs() => m_Mind.NextSingle() < skill.ErrorRate;

    public float Between(float min, float max) => float.Lerp(min, max, m_Mind.NextSingle());

    public T AnyOf<T>(IReadOnlyList<T> choices) => choices[m_Mind.Next(choices.Count)];

    /// <summary>Taps where a control is. Whatever covers it takes the tap instead.</summary>
    public void Tap(Component control) => game.Click(ScreenPoints.Of(control));

    /// <summary>Taps a place in the race, if the camera shows it.</summary>
    public void Tap(Vector3 place)
    {
        if (ScreenPoints.Of(place) is { } point)
            game.Click(point);
    }

    public void TapAnywhere() => game.Click(ScreenPoints.At(Between(0.05f, 0.95f), Between(0.05f, 0.95f)));

    public void Press(Vector2 point)
    {
        Pointer.QueuePress(point);
        game.Step();
    }

    public void MoveTo(Vector2 point)
    {
        Pointer.QueueMove(point);
        game.Step();
    }

    public void Release()
    {
        Pointer.QueueRelease(Pointer.Position);
        game.Step();
    }
}
