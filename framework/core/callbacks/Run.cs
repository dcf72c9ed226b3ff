namespace Ostrel;

/// <summary>A callback without arguments.</summary>
public delegate void Run();

/// <summary>A callback with one argument.</summary>
public delegate void Run<in T>(T v);

/// <summary>A callback with two arguments.</summary>
public delegate void Run<in T, in K>(T v1, K v2);
