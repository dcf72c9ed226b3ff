using System;

namespace Ostrel;

/// <summary>A store that can report earlier purchases again.</summary>
public interface IRestoringStore
{
    /// <summary>Reports each lasting product that the player owns as paid, and then says whether it could.</summary>
    void Restore(Action<bool> completed);
}
