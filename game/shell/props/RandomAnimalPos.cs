using Tern;
using Tern.Animation;

namespace Kestrow.Game;

/// <summary>Lets an animal play and rest by turns.</summary>
public sealed class RandomAnimalPos : Component
{
    private const float ShortestSpell = 4;
    private const float LongestSpell = 6;

    private static readonly int s_IsPlay = Animator.Hash("isPlay");
    private static readonly int s_IsStay = Animator.Hash("isStay");

    private Animator anim = null!;
    private float randomTimer = 1;
    private bool m_IsPlaying;

    protected override void OnCreate() => anim = Require<Animator>();

    protected override void OnUpdate()
    {
        randomTimer -= GameTime.Delta;
        if (randomTimer >= 0)
            return;

        randomTimer = Rng.Range(ShortestSpell, LongestSpell);
        m_IsPlaying = !m_IsPlaying;
        anim.SetBool(s_IsPlay, m_IsPlaying);
        anim.SetBool(s_IsStay, !m_IsPlaying);
    }
}
