using System;

namespace Tern.Android;

/// <summary>On a stand-in's <see cref="JavaProxy"/> parameter: only proxies of this Java interface fit.</summary>
[AttributeUsage(AttributeTargets.Parameter)]
public sealed class JavaInterfaceAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
