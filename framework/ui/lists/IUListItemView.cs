using System.Numerics;
using Tern;
using Tern.UI;

namespace Ostrel;

/// <summary>Sits on the root of a cell template, and tells the list how large its items are.</summary>
public class IUListItemView : Component
{
    /// <summary>The rectangle that counts; null is the component's own.</summary>
    [Wired] public UIRect? rectTransform;

    /// <summary>Asked of the template, not of a cell. Lists of equal items ask with the index -1.</summary>
    public virtual Vector2 GetItemSize(int index) => (rectTransform ?? this.UIRect).Size;
}
