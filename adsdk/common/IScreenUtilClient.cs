namespace ZondraXAdSdk.Common;

/// <summary>The platform's side of <see cref="Api.ScreenUtil"/>.</summary>
public interface IScreenUtilClient
{
    bool IsPortrait();

    bool IsTablet();
}
