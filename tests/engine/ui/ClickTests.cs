/*
 * Checks which UI element receives a pointer press or typed text, by laying elements over each
 * other in the middle of the screen and driving the input through Host, Pointer and Keyboard.
 * AddButton makes every button write its name to m_Clicks when clicked, so that list shows who
 * took each click and in what order. Nested adds a second canvas with a raycaster of its own, and
 * BarePointer counts what code outside the UI sees of the same presses.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Tern.Graphics;
using Tern.Input;
using Tern.UI;
using Xunit;

namespace Tern.Tests;

public sealed class ClickTests : CanvasTest
{
    private readonly List<string> m_Clicks = [];

    [Theory]
    [InlineData(true, 1, "nested")]
    [InlineData(true, -1, "later")]
    [InlineData(false, 1, "later")]
    public void WhatIsDrawnOnTopTakesTheClick(bool overrideSorting, int order, string expected)
    {
        // The sorting order counts only when the override is on. With it off, the order of 1 is
        // ignored and the later sibling lies on top.
        var nested = Nested(new Canvas { OverrideSorting = overrideSorting, SortingOrder = order });
        AddButton("nested", nested.Transform).Image!.Material = new Material { Name = "nested" };
        AddButton("later").Image!.Material = new Material { Name = "later" };

        Host.Click(Middle);

        Assert.Equal([expected], m_Clicks);
        // The last item of the last pass is painted over everything else. Comparing its material
        // with the click ties the order of drawing to the order of hit testing.
        var overlay = Drawing.Gather().Passes[^1];
        Assert.Equal(expected, overlay[overlay.Count - 1].Material?.Name);
    }

    [Fact]
    public void ADisabledRaycasterTakesNoInputButAnswersADirectRay()
    {
        AddButton("behind");
        var nested = Nested(new Canvas());
        AddButton("deaf", nested.Transform);
        var raycaster = nested.Object.Require<Raycaster>();
        // Disabling only takes the raycaster out of pointer input, so the click falls through to
        // the button behind. Calling Raycast directly still reports what lies under the point.
        raycaster.Enabled = false;
        List<UIHit> hits = [];

        Host.Click(Middle);
        raycaster.Raycast(Middle, hits);

        Assert.Equal(["behind"], m_Clicks);
        Assert.Equal(["deaf"], hits.Select(hit => hit.Object.Name));
    }

    [Theory]
    [InlineData("label on the button", "front")]
    [InlineData("not interactable", null)]
    [InlineData("group not interactable", null)]
    [InlineData("covered by a clear image", null)]
    [InlineData("group lets through", "behind")]
    [InlineData("no raycast target", "behind")]
    [InlineData("masked away", "behind")]
    [InlineData("scaled to nothing", "behind")]
    public void AClickIsTakenStoppedOrLetThrough(string situation, string? expected)
    {
        AddButton("behind");
        var holder = UIRect.Create("Holder", Root.Transform);
        var group = holder.Object.Add<CanvasGroup>();
        var front = AddButton("front", holder);
        switch (situation)
        {
            case "label on the button": UIRect.Create("Label", front.Transform).Object.Add<Label>(); break;
            case "not interactable": front.Interactable = false; break;
            case "group not interactable": group.Interactable = false; break;
            // The cover is created last and so lies above the holder. Being fully transparent does
            // not stop it from taking the click.
            case "covered by a clear image": Box("Cover").Object.Require<Image>().Alpha = 0; break;
            case "group lets through": group.BlocksRaycasts = false; break;
            case "no raycast target": front.Image!.RaycastTarget = false; break;
            // The mask spans 20 to 40 units right of the middle, while the 100 wide button inside
            // it still reaches over the middle. The click is therefore within the button but
            // outside the visible part.
            case "masked away": holder.Place(Anchor.Center, new(30, 0), new(20)).Object.Add<ClipMask>(); break;
            case "scaled to nothing": holder.LocalScale = Vector3.Zero; break;
        }

        Host.Click(Middle);

        // SingleOrDefault gives null when nothing was clicked and throws when more than one button
        // reacted, so it also checks that a click is not delivered twice.
        Assert.Equal(expected, m_Clicks.SingleOrDefault());
    }

    [Fact]
    public void AButtonSinksWhilePressedAndAReleaseElsewhereIsNoClick()
    {
        var button = AddButton("button");
        button.Face = Box("Face", button.Transform);

        // The face sinks on the press itself. Moving away before the release has to bring the face
        // back to 0 and cancel the click.
        Host.Press(Middle);
        Assert.Equal(-button.SinkDepth, button.Face.AnchoredPosition.Y);
        Host.MovePointer(Vector2.Zero);
        Host.Release();

        Assert.Equal(0, button.Face.AnchoredPosition.Y);
        Assert.Empty(m_Clicks);
    }

    [Fact]
    public void ClicksShorterThanAFrameAllArriveEvenWhenAListenerThrows()
    {
        // The recording listener from AddButton was subscribed first, so the name is logged before
        // this one throws. The failure must not swallow the second click either.
        AddButton("button").Clicked += () => throw new InvalidOperationException();
        for (int i = 0; i < 2; i++)
        {
            // Both clicks are queued before any frame runs, and the pointer is then sent to the
            // corner. They only reach the button if each event is handled at its own position and
            // not at the last known one.
            Pointer.QueuePress(Middle);
            Pointer.QueueRelease(Middle);
        }
        Pointer.QueueMove(Vector2.Zero);

        Host.Step(4);

        Assert.Equal(["button", "button"], m_Clicks);
        Assert.Equal(2, TakeExceptions().Count);
    }

    [Theory]
    [InlineData("hides", 0, 0, "front")]
    [InlineData("is covered", 0, 0, "front")]
    [InlineData("stays", 0, 0, "front front")]
    [InlineData("hides", 0, 0.6f, "front behind")]
    [InlineData("is covered", 0, 0.6f, "front cover")]
    [InlineData("hides", 30, 0, "front behind")]
    public void TheSecondClickOfADoubleClickReachesNothingThatTheFirstUncovered(
        string how, float apart, float pause, string expected)
    {
        AddButton("behind");
        var front = AddButton("front");
        // The first click changes what lies under the pointer. A quick second click at the same
        // spot is then dropped, unless the same button is still there to take it. After a pause of
        // 0.6 s, or 30 units away, it counts as a new click and reaches whatever is on top.
        front.Clicked += () =>
        {
            if (how == "hides")
                front.Object.Active = false;
            else if (how == "is covered")
                AddButton("cover");
        };
        var bare = new SceneObject("bare").Add(new BarePointer());

        Host.Click(Middle);
        Host.Run(pause);
        Host.Click(Middle + new Vector2(apart, 0));

        Assert.Equal(expected, string.Join(' ', m_Clicks));
        int presses = m_Clicks.Count;
        // The bare pointer must agree with the buttons: a second press that the UI drops is not
        // reported as down, held or up either. Holds matches as well because each press is held
        // for a single frame.
        Assert.Equal((presses, presses, presses), (bare.Downs, bare.Holds, bare.Ups));
    }

    [Fact]
    public void AToggleGroupKeepsExactlyOneOn()
    {
        var first = Box("First").Object.Add(new Toggle { Group = Root.Transform, IsOn = true });
        var second = Box("Second").Object.Add(new Toggle { Group = Root.Transform });

        // The first click turns the second toggle on and the first one off. Clicking the toggle
        // that is already on must not leave the group with none.
        Host.Click(second);
        Host.Click(second);

        Assert.Equal((false, true), (first.IsOn, second.IsOn));
    }

    [Fact]
    public void AnInputFieldTakesTypingOnlyWhileItHasTheFocus()
    {
        var input = Box("Input").Object.Add<InputField>();
        Host.Click(input);

        // The balloon takes two UTF-16 units, so one backspace has to remove both to leave "hi".
        // The click in the corner takes the focus away, and the text queued after it is ignored.
        Keyboard.QueueText("hi🎈");
        Host.TapKey(Key.Backspace);
        Host.Click(Vector2.Zero);
        Keyboard.QueueText("unheard");
        Host.Step();

        Assert.Equal("hi", input.Text);
    }

    private Canvas Nested(Canvas canvas)
    {
        UIRect.Create("Nested", Root.Transform).Object.Add(canvas).Object.Add<Raycaster>();
        return canvas;
    }

    private Button AddButton(string name, Transform? parent = null)
    {
        var button = Box(name, parent).Object.Add<Button>();
        button.Clicked += () => m_Clicks.Add(name);
        return button;
    }

    /// <summary>Counts what the bare pointer reports, as a scene or a panel that does not use the UI sees it.</summary>
    private sealed class BarePointer : Component
    {
        public int Downs { get; private set; }

        public int Holds { get; private set; }

        public int Ups { get; private set; }

        protected override void OnUpdate()
        {
            // Each flag is sampled once per frame, so the counts are numbers of frames in which it
            // was set.
            Downs += Pointer.WentDown ? 1 : 0;
            Holds += Pointer.IsHeld ? 1 : 0;
            Ups += Pointer.WentUp ? 1 : 0;
        }
    }
}
