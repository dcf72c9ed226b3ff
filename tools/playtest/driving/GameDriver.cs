using System;
using System.Numerics;
using Kestrow.Game;
using Kestrow.Platform;
using Tern;
using Tern.Input;
using Tern.UI;

namespace Kestrow.Playtest;

/// <summary>Starts the real game on a headless host, and finds its way through the screens by pointer.</summary>
public sealed class GameDriver(HeadlessHost host)
{
    private const float PatienceSeconds = 30;

    /// <summary>Long enough for any panel to finish popping in.</summary>
    private const float PanelSeconds = 0.8f;

    public event Action? FrameStarting;

    /// <summary>Raised after every frame that this driver steps.</summary>
    public event Action? FrameEnded;

    public HeadlessHost Host => host;

    public StandIns StandIns { get; private set; } = null!;

    /// <summary>The racing screen, once it has been reached.</summary>
    public GamingPanel Hud { get; private set; } = null!;

    /// <summary>Starts the game and waits for its start screen.</summary>
    /// <param name="course">Station ids joined by "_", to be raced in place of the levels.</param>
    public void Start(string? course = null)
    {
        Launch();
        if (course != null)
            ObsDataC.S.Data = course == "" ? [] : [new ObsData(0, isRandom: false, maxCount: 1, course)];
        WaitForStartScreen();
    }

    /// <summary>Starts the game without running a frame.</summary>
    public void Launch() => StandIns = GameApp.Start();

    public void WaitForStartScreen()
    {
        Hud = WaitFor<GamingPanel>();
        Expect(() => CanClick(Hud.toStart), "the start button");
    }

    /// <summary>Leaves the result screen for the next race's start screen.</summary>
    public void NextRace()
    {
        var result = WaitFor<EndPanel>();
        Run(PanelSeconds);
        CloseAd();
        var racer = PlayerCtrl.I;
        Click(result.win.Active ? result.play : result.replay);
        Expect(() => PlayerCtrl.I != racer, "the next race");
        WaitForStartScreen();
    }

    /// <summary>Closes the ad placeholder, if one is up.</summary>
    public void CloseAd()
    {
        if (StandIns.Max.Placeholder is { } ad)
            Click(ad.close);
    }

    public ShopPanel OpenShop()
    {
        Click(Hud.shop);
        var shop = WaitFor<ShopPanel>();
        Run(PanelSeconds);
        return shop;
    }

    /// <summary>Waits until a component of a type is on an active object, as an open panel is.</summary>
    public T WaitFor<T>() where T : Component
    {
        T? found = null;
        Expect(() => (found = Scenes.FindFirst<T>()) != null, typeof(T).Name);
        return found!;
    }

    /// <summary>Whether a click on the middle of an element would reach it.</summary>
    public static bool CanClick(Component element) =>
        element.Object.ActiveInHierarchy && UIInput.ObjectAt(ScreenPoints.Of(element)) is { } top
        && top.Transform.IsUnder(element.Transform);

    /// <summary>Waits until an element can be clicked, and clicks it.</summary>
    public void Click(Component element)
    {
        Expect(() => CanClick(element), $"{element.Name} to become clickable");
        Click(ScreenPoints.Of(element));
    }

    /// <summary>Presses in one frame and releases in the next.</summary>
    public void Click(Vector2 point)
    {
        Pointer.QueuePress(point);
        Step();
        Pointer.QueueRelease(point);
        Step();
    }

    public void Step()
    {
        FrameStarting?.Invoke();
        host.Step();
        FrameEnded?.Invoke();
    }

    public void Run(float seconds) => RunUntil(static () => false, seconds);

    /// <summary>Steps until a condition holds; false when the time is up first.</summary>
    public bool RunUntil(Func<bool> condition, float limitSeconds)
    {
        double deadline = GameTime.ExactUnscaled + limitSeconds;
        while (!condition())
        {
            if (GameTime.ExactUnscaled >= deadline)
                return false;
            Step();
        }
        return true;
    }

    /// <exception cref="TimeoutException">The game never got there.</exception>
    public void Expect(Func<bool> condition, string what)
    {
        if (!RunUntil(condition, PatienceSeconds))
            throw new TimeoutException($"Waited {PatienceSeconds} s in vain for {what}.");
    }
}
