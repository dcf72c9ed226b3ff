using System;

namespace Tern.Android;

/// <summary>A class, method or field that the Java side does not have, or a value of the wrong type.</summary>
public sealed class JavaBridgeException(string message) : Exception(message);
