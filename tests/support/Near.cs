/*
 * Asserts that two vectors lie within a tolerance by straight-line distance, not per axis: at the
 * default 0.001, being off by 0.0008 on two axes already fails.
 */
using System.Numerics;
using Xunit;

namespace Kestrow.Testing;

/// <summary>Compares vectors that have been through floating-point arithmetic.</summary>
public static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but found {actual}.");

    public static void Equal(Vector2 expected, Vector2 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, but found {actual}.");
}
