/*
 * Supplies ChoiceScript with the hit station's buttons and damages while no item is selected.
 */
using System.Collections.Generic;
using System.Linq;
using Kestrow.Game;
using Tern.UI;

namespace Kestrow.Playtest;

/// <summary>Picks what to throw at the hit station.</summary>
public sealed class HitScript : ChoiceScript
{
    public override bool IsDue(Human human) =>
        human.Hud._hitContent.Active && human.Racer.hitItemSelect == PlayerCtrl.NoItem;

    /// <summary>
    /// Both lists must share one order, because the index of the highest damage picks the button.
    /// </summary>
    protected override (List<Button>, IEnumerable<float>) Choices(Human human) =>
        (human.Hud._hitBtns, CommonData.S.HitItemAtk.Select(damage => (float)damage));
}
