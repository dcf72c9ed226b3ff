using Ostrel;
using Tern;

namespace Kestrow.Game;

/// <summary>Pools that a scene may set up and empty all at once.</summary>
public sealed class PoolMgr : TMonoSingleton<PoolMgr>
{
    public ClonePool? dogPool;
    public ClonePool? catPool;
    public ClonePool? alpacaPool;
    public ClonePool? coinPool;
    public ClonePool? shitPool;
    public ClonePool? hairPool;
    public ClonePool? WaterPool;
    public ClonePool? FoodPool;
    public ClonePool? CurePool;
    public ClonePool? moneyPool;
    public ClonePool? boxPool;

    /// <summary>Takes back the clones of all pools but <see cref="alpacaPool"/> and <see cref="CurePool"/>.</summary>
    public void RecycleAllPool()
    {
        ClonePool?[] pools = [dogPool, catPool, coinPool, shitPool, hairPool, WaterPool, FoodPool, moneyPool, boxPool];
        foreach (var pool in pools)
            pool?.DespawnAll();
    }
}
