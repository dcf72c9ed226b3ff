using System;
using Tern.Android;
using ZondraXAdSdk.Common;

namespace ZondraXAdSdk.Platforms.Android;

/// <summary>Reads one Java object of the Android library, with a live call for every getter.</summary>
public abstract class JavaValueClient(JavaObject? value) : IValueClient
{
    public bool IsMissing => value is null;

    private protected JavaObject Java =>
        value ?? throw new InvalidOperationException($"The SDK gave this {GetType().Name} no object to read.");
}
