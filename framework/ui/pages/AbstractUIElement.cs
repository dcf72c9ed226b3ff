using Tern;

namespace Ostrel;

/// <summary>Base of the components that are views.</summary>
public class AbstractUIElement : Component, IView;
