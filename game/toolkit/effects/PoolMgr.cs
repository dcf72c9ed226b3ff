using Ostrel;
using Tern;

namespace Kestrow.Game;

/// <summary>Pools that a scene may set up and empty all at once.</summary>
public sealed class PoolMgr : TMonoSingleton<PoolMgr>
{
    public ClonePool? dogPool, catPool, alpacaPool, coinPool, shitPool, hairPool, WaterPool, FoodPool, CurePool, moneyPool, boxPool;

    /// <summary>Takes back the clones of all pools but <see cref="alpacaPool"/> and <see cref="CurePool"/>.</summary>
    public void RecycleAllPool()
    {
        foreach (var pool in new[] { dogPool, catPool, coinPool, shitPool, hairPool, WaterPool, FoodPool, moneyPool, boxPool })
            pool?.DespawnAll();
    }
}
