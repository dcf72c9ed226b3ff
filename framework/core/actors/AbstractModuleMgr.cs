using System.Collections.Generic;

namespace Ostrel;

/// <summary>An actor that can find its modules by their simple class name.</summary>
public abstract class AbstractModuleMgr : AbstractActor
{
    private readonly Dictionary<string, IModule> m_ModuleMgrMap = [];

    /// <summary>The module of that simple class name; none for a name that no module has, or for no name.</summary>
    public IModule? GetModule(string? name) => name is null ? null : m_ModuleMgrMap.GetValueOrDefault(name);

    protected override void OnAddCom(ICom com)
    {
        if (com is not IModule module)
            return;

        string name = module.GetType().Name;
        if (m_ModuleMgrMap.TryAdd(name, module))
            OnModuleRegister(module);
        else
            Log.e("ModuleMgr Already Add Module:{0}", name);
    }

    protected override void OnRemoveCom(ICom com)
    {
        // The name may belong to a module from another namespace.
        string name = com.GetType().Name;
        if (ReferenceEquals(GetModule(name), com))
            m_ModuleMgrMap.Remove(name);
    }

    protected virtual void OnModuleRegister(IModule module) { }
}
