/*
 * Act finds the strongest index in what a subclass's Choices returns and taps the button there.
 */
using System.Collections.Generic;
using System.Linq;
using Tern.UI;

namespace Kestrow.Playtest;

/// <summary>Chooses the strongest of three items, or by mistake any other.</summary>
public abstract class ChoiceScript : IStationScript
{
    public abstract bool IsDue(Human human);

    public void Act(Human human)
    {
        human.React();
        var (buttons, strengths) = Choices(human);
        int best = strengths.Index().MaxBy(item => item.Item).Index;
        // With three buttons, a shift of 1 or 2 never lands on best again: from 2 it gives 0 or 1.
        human.Tap(buttons[human.Errs() ? (best + human.AnyOf([1, 2])) % buttons.Count : best]);
    }

    protected abstract (List<Button> Buttons, IEnumerable<float> Strengths) Choices(Human human);
}
