using Tern;

namespace Ostrel;

/// <summary>A parameter that stands for a node, which need not exist yet when the table is read.</summary>
public interface IUINodeFinder : IRuntimeParam
{
    /// <param name="search">True when a trigger or <see cref="MonoFuncCall"/> asks, false for other commands.</param>
    Transform? FindNode(bool search);
}
