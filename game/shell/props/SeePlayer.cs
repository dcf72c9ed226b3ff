using Tern;
using Tern.Animation;

namespace Kestrow.Game;

/// <summary>A spectator, who takes one of four poses at random.</summary>
public sealed class SeePlayer : Component
{
    private const int Poses = 4;

    private static readonly int State = Animator.Hash("State");

    [Wired] public Animator animator = null!;

    protected override void OnStart() => animator.SetInt(State, Rng.Range(0, Poses));
}
