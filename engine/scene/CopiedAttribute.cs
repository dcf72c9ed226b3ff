using System;

namespace Tern;

/// <summary>
/// On a member: copies of the component carry it over although it is not public and settable. On a plain class:
/// copies get their own instance of it, by the same rules, instead of sharing one.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Class)]
public class CopiedAttribute : Attribute;
