using System;

namespace Ostrel;

/// <summary>Names the scene object on which a component singleton is created, such as "[Tools]/Timer".</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class TMonoSingletonAttribute(string relativePath) : Attribute
{
    private readonly string m_AbsolutePath = relativePath;

    public string AbsolutePath => m_AbsolutePath;
}
