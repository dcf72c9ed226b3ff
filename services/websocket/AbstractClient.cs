using Tern;

namespace Ostrel;

/// <summary>Base of the components that act as the client of a networked feature.</summary>
public class AbstractClient : Component;
