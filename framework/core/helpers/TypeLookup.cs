using System;
using System.Linq;

namespace Ostrel;

/// <summary>Finds the classes and enumerations that tables and settings name.</summary>
public static class TypeLookup
{
    /// <summary>The type with that full name in any loaded project.</summary>
    public static Type? Find(string? fullName) => string.IsNullOrEmpty(fullName)
        ? null
        : AppDomain.CurrentDomain.GetAssemblies()
            .Select(assembly => assembly.GetType(fullName))
            .FirstOrDefault(type => type is not null);
}
