namespace Ostrel;

/// <summary>Makes the objects among a row's common parameters.</summary>
public sealed class RuntimeParamFactory : KeywordFactory<RuntimeParamFactory, IRuntimeParam>
{
    public delegate IRuntimeParam? RuntimeParamCreator();

    public void RegisterCreator(string name, RuntimeParamCreator creator) =>
        Register(name, creator == null ? null : creator.Invoke);
}
