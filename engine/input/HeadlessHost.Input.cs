using System.Numerics;
using Tern.Input;
using Tern.UI;

namespace Tern;

// Scripted input takes the same road as a player's. Each call steps the frames that deliver it.
public sealed partial class HeadlessHost
{
    public void Press(Vector2 point)
    {
        Pointer.QueuePress(point);
        DeliverInput();
    }

    public void MovePointer(Vector2 point)
    {
        Pointer.QueueMove(point);
        DeliverInput();
    }

    public void Release()
    {
        Pointer.QueueRelease(Pointer.Position);
        DeliverInput();
    }

    public void Click(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>Clicks the middle of a UI element. Whatever covers it there takes the click instead.</summary>
    public void Click(Component element) => Click(element.UIRect.ScreenRect.Center);

    /// <summary>Presses, moves in a straight line over some frames, and releases without a pause.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        for (int i = 1; i <= frames; i++)
            MovePointer(Vector2.Lerp(from, to, (float)i / frames));
        Release();
    }

    public void TurnWheel(float notches)
    {
        Pointer.QueueWheel(notches);
        DeliverInput();
    }

    public void PressKey(Key key)
    {
        Keyboard.QueuePress(key);
        DeliverInput();
    }

    public void ReleaseKey(Key key)
    {
        Keyboard.QueueRelease(key);
        DeliverInput();
    }

    public void TapKey(Key key)
    {
        PressKey(key);
        ReleaseKey(key);
    }

    private void DeliverInput()
    {
        while (Pointer.HasPending || Keyboard.HasPending)
            Step();
    }
}
