using System;
using Tern.Android;

namespace Kestrow.Platform;

/// <summary>Stands in for <c>java.lang.reflect.Array</c>, through which callers reach arrays of objects.</summary>
public static class JavaArrays
{
    public static object?[] newInstance(JavaClass elementClass, int length) => new object?[length];

    public static int getLength(Array array) => array.Length;

    public static object? get(Array array, int index) => array.GetValue(index);

    public static void set(Array array, int index, object? value) => array.SetValue(value, index);
}
