using System;

namespace Ostrel;

/// <summary>Names the scene object on which a component singleton is created, such as "[Tools]/Timer".</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class TMonoSingletonAttribute(string relativePath) : Attribute
{
    public string AbsolutePath { get; } = relativePath;
}
