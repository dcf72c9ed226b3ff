using System;

namespace Tern;

/// <summary>
/// Marks a reference that a template or scene must set, unless its type is nullable. Copies carry it over, and the
/// content test fails on one that is left unset.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class WiredAttribute : CopiedAttribute;
