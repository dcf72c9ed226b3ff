namespace ZondraXAdSdk.Common;

/// <summary>A client for <see cref="Api.ScreenUtil"/> that does nothing and answers with empty values.</summary>
public sealed class DummyScreenUtilClient : IScreenUtilClient
{
    public bool IsPortrait() => false;

    public bool IsTablet() => false;
}
