namespace Ostrel;

/// <summary>Marks the components that an <see cref="AbstractModuleMgr"/> indexes by class name.</summary>
public interface IModule;
