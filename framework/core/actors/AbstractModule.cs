namespace Ostrel;

/// <summary>A module that is a plain object.</summary>
public abstract class AbstractModule : AbstractCom, IModule;
