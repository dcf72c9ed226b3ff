using Tern;

namespace Ostrel;

/// <summary>Base of the components that act as the server of a networked feature.</summary>
public class AbstractServer : Component;
