using Tern;

namespace Kestrow.Game;

/// <summary>A thing in a station that racers act on.</summary>
public abstract class ItemBase : Component;
