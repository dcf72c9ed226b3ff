namespace Ostrel;

/// <summary>Makes the triggers of guides and their steps.</summary>
public sealed class GuideTriggerFactory : KeywordFactory<GuideTriggerFactory, ITrigger>
{
    public delegate ITrigger? GuideTriggerCreator();

    public void RegisterCreator(string name, GuideTriggerCreator creator) =>
        Register(name, creator == null ? null : creator.Invoke);
}
