/*
 * Holds the creators by which GuideStep.LoadCommands turns keywords into commands.
 */
namespace Ostrel;

/// <summary>Makes the commands of guide steps.</summary>
public sealed class GuideCommandFactory : KeywordFactory<GuideCommandFactory, AbstractGuideCommand>
{
    public delegate AbstractGuideCommand? GuideCommandCreator();

    /// <summary>
    /// A null creator is handed on as null, which Register logs.
    /// </summary>
    public void RegisterCreator(string name, GuideCommandCreator creator) =>
        Register(name, creator == null ? null : creator.Invoke);
}
