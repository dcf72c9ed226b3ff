using System;
using Tern.Android;
using ZondraXAdSdk.Common;

namespace ZondraXAdSdk.Platforms.Android;

/// <summary>Reads one Java object of the Android library, with a live call for every getter.</summary>
public abstract class JavaValueClient : IValueClient
{
    public bool IsMissing => JavaValue is null;

    /// <summary>The object that the client reads; null when the library had none to give.</summary>
    private protected abstract JavaObject? JavaValue { get; }

    private protected JavaObject Java =>
        JavaValue ?? throw new InvalidOperationException($"The SDK gave this {GetType().Name} no object to read.");
}
