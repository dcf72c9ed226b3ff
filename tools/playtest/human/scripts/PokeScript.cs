/*
 * Supplies ChoiceScript with the poke buttons and attack values while no item is selected.
 */
using System.Collections.Generic;
using Kestrow.Game;
using Tern.UI;

namespace Kestrow.Playtest;

/// <summary>Picks the poke item.</summary>
public sealed class PokeScript : ChoiceScript
{
    public override bool IsDue(Human human) =>
        human.Hud._pokeContent.Active && human.Racer.itemSelect == PlayerCtrl.NoItem;

    /// <summary>
    /// Button and attack value are matched by index alone.
    /// </summary>
    protected override (List<Button>, IEnumerable<float>) Choices(Human human) =>
        (human.Hud._pokeBtns, CommonData.S.ItemAtk);
}
