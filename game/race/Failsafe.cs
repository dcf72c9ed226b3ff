using System;
using Ostrel;
using Tern;

namespace Kestrow.Game;

/// <summary>Keeps a race going when one of its steps fails or one of its props is missing.</summary>
public static class Failsafe
{
    /// <summary>Runs a step, and logs its failure under a tag.</summary>
    /// <param name="subject">Handed to the step, so that one that runs every frame needs no closure.</param>
    /// <returns>False when the step failed.</returns>
    public static bool Run<T>(string tag, T subject, Action<T> step)
    {
        try
        {
            step(subject);
            return true;
        }
        catch (Exception exception)
        {
            GameConsole.Swallow(exception);
            Log.e("{0}", tag);
            return false;
        }
    }

    /// <summary>Runs a step that is only for show, so that its failure holds up nothing that follows it.</summary>
    public static void Ignore<T>(T subject, Action<T> step)
    {
        try
        {
            step(subject);
        }
        catch (Exception exception)
        {
            GameConsole.Swallow(exception);
        }
    }

    /// <summary>Shows or hides a prop. One that is missing is logged under the tag, if there is a tag.</summary>
    public static void Show(SceneObject? prop, bool isShow, string? tag = null)
    {
        if (prop.IsAlive())
            prop.Active = isShow;
        else if (tag != null)
            Log.e("{0}", tag);
    }
}
