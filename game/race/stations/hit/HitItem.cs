using System;
using Tern;
using Tern.Physics;

namespace Kestrow.Game;

/// <summary>An item thrown at the hit station. A hit makes its collider a trigger, so that it hits only once.</summary>
public sealed class HitItem : Component
{
    private const float LifeSeconds = 10;

    /// <summary>Raised when the item ends without having hit anything.</summary>
    public event Action? Missed;

    /// <summary>Which of the racer's items this is, and so how much damage it does.</summary>
    public int HitItemIndex { get; init; }

    protected override void OnStart() => this.After(LifeSeconds, () =>
    {
        if (!Require<Collider>().IsTrigger)
            Missed?.Invoke();
        Object.Destroy();
    });
}
