/*
 * Plays the hammer station by feedback: Act presses, then repeatedly compares the hammer's end
 * point with the goal and shifts the finger by the difference.
 */
using System.Numerics;
using Kestrow.Game;
using Tern;

namespace Kestrow.Playtest;

/// <summary>Drags sideways until the aim line ends on the target.</summary>
public sealed class HammerScript : IStationScript
{
    private const int Corrections = 12;

    public bool IsDue(Human human) => human.Racer.IsIn<PlayerHammerBalloonState>() && !Joystick.I.IsBan;

    public void Act(Human human)
    {
        human.React();
        float goal = human.Racer.CurrentHammerToItem!.Transform.Position.X;
        if (human.Errs())
            goal += human.AnyOf([-1.2f, 1.2f]);

        var finger = ScreenPoints.At(0.5f, 0.25f);
        human.Press(finger);
        finger.Y += 0.02f * Screen.Width;
        for (int i = 0; i < Corrections; i++)
        {
            human.MoveTo(finger);
            // Moves 6% of the screen width per unit still missing, so an error of 0.5 shifts the
            // finger by 3% and the steps shrink near the goal.
            finger += Vector2.UnitX * ((goal - human.Racer.hammerEndPoint.X) * 0.06f * Screen.Width);
        }
        human.React();
        human.Release();
    }
}
