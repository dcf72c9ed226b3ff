/*
 * Counts a timer down each frame and, when it runs out, swaps two opposite animator flags and
 * draws a new spell of 4 to 6 seconds.
 */
using Tern;
using Tern.Animation;

namespace Kestrow.Game;

/// <summary>Lets an animal play and rest by turns.</summary>
public sealed class RandomAnimalPos : Component
{
    private const float ShortestSpell = 4;
    private const float LongestSpell = 6;

    private const int PlaysNext = 1;
    private const int RestsNext = 2;

    private static readonly int s_IsPlay = Animator.Hash("isPlay");
    private static readonly int s_IsStay = Animator.Hash("isStay");

    private Animator anim = null!;
    /// <summary>
    /// The first switch, into play, comes after about one second rather than a full spell.
    /// </summary>
    private float randomTimer = 1;

    /// <summary>What the next switch does.</summary>
    private int flag = PlaysNext;

    protected override void OnCreate() => anim = Require<Animator>();

    protected override void OnUpdate()
    {
        randomTimer -= GameTime.Delta;
        if (randomTimer >= 0)
            return;

        // Assigned, not added, so the overshoot of the last frame is dropped.
        randomTimer = Rng.Range(ShortestSpell, LongestSpell);
        bool plays = flag == PlaysNext;
        anim.SetBool(s_IsPlay, plays);
        anim.SetBool(s_IsStay, !plays);
        flag = plays ? RestsNext : PlaysNext;
    }
}
