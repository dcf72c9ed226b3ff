/*
 * Covers the popup widgets: menus that fly their sub-buttons out from a control button, groups
 * whose items slide between two places, and a button that shrinks under a press. NewMenu builds a
 * menu with a given number of child buttons, and the tests then click or call Pop and Pull and let
 * the host run until the tweens have got far enough. Positions are local to the parent, and an
 * unused child is expected to be inactive.
 */
using System.Linq;
using System.Numerics;
using Tern;
using Tern.Tweening;
using Tern.UI;
using Xunit;

namespace Ostrel.Tests;

public sealed class PopupTests : WidgetTest
{
    [Fact]
    public void AMenuFliesItsButtonsInUseOutAndBack()
    {
        var menu = NewMenu(new PopupMenu { m_DirImage = Put(new Image { RaycastTarget = false }) }, buttons: 4);
        var children = menu.m_ContextRoot!.Children;
        string chosen = "";
        menu.AddSubButton("Old", () => chosen += "old");
        // Frees the child taken by Old, so that One and Two start afresh. The later click must
        // yield only "one", without a trace of the old callback.
        menu.ResetSubButtons();
        menu.AddSubButton("One", () => chosen += "one");
        menu.AddSubButton("Two", () => chosen += "two");

        Host.Click(menu.m_ControllerButton!);
        Host.Run(1.1f);
        // Children are taken from the last one backwards: One gets child 3 and Two gets child 2.
        // The first button stops at 105 and the next 100 further out.
        Assert.Equal([false, false, true, true], children.Select(child => child.Object.Active));
        Assert.Equal([205, 105], children.Skip(2).Select(child => child.LocalPosition.Y));
        Assert.Equal(180, menu.m_DirImage!.Transform.LocalEuler.Z, 0.1f);
        Assert.Equal("One", children[3].GetInChildren<Label>()!.Text);

        Host.Click(children[3]);
        Assert.Equal("one", chosen);

        Host.Click(menu.m_ControllerButton!);
        Host.Run(0.75f);
        // Partway through closing, One has already been switched off while Two, which was further
        // out, is still active.
        Assert.Equal([false, false, true, false], children.Select(child => child.Object.Active));
    }

    [Fact]
    public void AFullMenuTakesNoFurtherButton()
    {
        var menu = NewMenu(new PopupMenu(), buttons: 1);

        // The single child is taken by the first call. After that AddSubButton answers false and
        // AddCustomSubButton null.
        Assert.True(menu.AddSubButton("One", null));
        Assert.False(menu.AddSubButton("Two", null));
        Assert.Null(menu.AddCustomSubButton(null));
    }

    [Fact]
    public void AMenuOpenedWhileItClosesTurnsRoundAndKeepsItsButtons()
    {
        var menu = NewMenu(new CustomPopopMeau(), buttons: 2);
        // Opens fully, closes for 0.2 seconds, then clicks again in mid-flight. Both buttons must
        // end up out and active, though no sub-button was ever added by hand.
        foreach (float seconds in (float[])[2, 0.2f, 2])
        {
            menu.OnClickSelf();
            Host.Run(seconds);
        }

        Assert.Equal(
            [(204, true), (104, true)],
            menu.m_ContextRoot!.Children.Select(child => ((int)child.LocalPosition.Y, child.Object.Active)));
    }

    [Fact]
    public void ACopiedGroupStartsOpenAndSlidesItsOwnItemsAtTheirSpeed()
    {
        var original = Put(new PopupAction());
        original.m_ControlButton = NewButton(original.Transform);
        var originalItem = Box(parent: original.Transform);
        original.m_PopItemArray = [new() { m_ContextRoot = originalItem, m_EndPos = new(400, 0, 0) }];
        // The copy must point at its own item, not at the one of the original. That is why the
        // original item is checked to be still at 0 after the copy has moved.
        var group = original.Object.Copy(Stage).Require<PopupAction>();
        var item = group.m_PopItemArray![0]!.m_ContextRoot!;
        Host.Step();
        Assert.Equal(PopupAction.eState.kPop, group.currentState);

        Host.Click(group.m_ControlButton!);
        Host.Run(1);
        // The click pulls the open group towards its end at 400. About 200 after one second shows
        // that the way is covered at a speed, not jumped.
        Assert.InRange(item.LocalPosition.X, 195, 210);
        Assert.Equal(0, originalItem.LocalPosition.X);

        // With the running tween removed, a second Pull on a group that is already pulled must not
        // start a new one.
        item.KillTweens();
        group.Pull();
        Assert.False(Tweens.IsTweening(item));
    }

    [Fact]
    public void AtSpeedZeroEverythingArrivesAtOnce()
    {
        var menu = NewMenu(new PopupMenu { m_AnimSpeed = 0 }, buttons: 1);
        menu.AddSubButton("One", null);
        var group = Put(new PopupAction());
        var item = Box(parent: group.Transform);
        // The group is never told to pop: it goes to its start position by itself, and at speed
        // zero it is there within the two steps.
        group.m_PopItemArray = [new() { m_ContextRoot = item, m_StartPos = new(0, 50, 0), m_AnimSpeed = 0 }];

        menu.Pop();
        Host.Step(2);

        Assert.Equal(105, menu.m_ContextRoot!.Children[0].LocalPosition.Y);
        Assert.Equal(50, item.LocalPosition.Y);
    }

    [Fact]
    public void MissingPartsAreLeftOutAndAChildWithoutAButtonIsNotTaken()
    {
        var bare = Put(new PopupMenu { m_ContextRoot = Box() });
        Box(parent: bare.m_ContextRoot);
        var empty = Put(new PopupAction { m_PopItemArray = null });
        // One entry has no root and the other is null. Both are passed over, yet the state still
        // changes to kPull, whereas a group without an array stays at kNone.
        var rootless = Put(new PopupAction { m_PopItemArray = [new(), null] });
        Host.Step();

        bare.controllerButtonText = "Menu";
        // The only child has no Button, so it cannot be taken. The call answers false and an error
        // naming Button is logged.
        Assert.False(bare.AddSubButton("One", null));
        bare.Pop();
        empty.Pull();
        rootless.Pull();
        Host.Step();

        Assert.False(bare.m_ContextRoot!.Children[0].Object.Active);
        Assert.Equal((PopupAction.eState.kNone, PopupAction.eState.kPull), (empty.currentState, rootless.currentState));
        Assert.Contains(Logged(Severity.Error), line => line.Contains("Button"));
    }

    [Fact]
    public void APopButtonIsSmallerWhileItIsPressed()
    {
        var button = NewButton().Object.Add<PopButton>();

        Host.Press(Pixel(0, 0));
        Assert.Equal(new Vector3(0.95f), button.Transform.LocalScale);
        Host.Release();
        Assert.Equal(Vector3.One, button.Transform.LocalScale);
    }

    private T NewMenu<T>(T menu, int buttons) where T : AbstractPopupMenu
    {
        // The parts are assigned before the menu is put on the stage, so that it finds them when
        // it starts. The step afterwards lets it settle before a test uses it.
        menu.m_ContextRoot = Box();
        for (int i = 0; i < buttons; i++)
            Put(new Label(), NewButton(menu.m_ContextRoot).Transform).Name = "Text";
        menu.m_ControllerButton = NewButton();
        Put(menu);
        Host.Step();
        return menu;
    }
}
