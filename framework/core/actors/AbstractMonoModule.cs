namespace Ostrel;

/// <summary>A module that is an engine component.</summary>
public abstract class AbstractMonoModule : AbstractMonoCom, IModule;
