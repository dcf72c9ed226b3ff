namespace ZondraXAdSdk.Api;

/// <summary>The template of a native ad in a mix view or a mixed full-screen ad.</summary>
public sealed class NativeAdLayout(string? layout)
{
    private readonly string? mLayout = layout;
    private InteractiveArea? mInteractiveArea;

    public string? GetLayout() => mLayout;

    public InteractiveArea? GetInteractiveArea() => mInteractiveArea;

    public void SetInteractiveArea(InteractiveArea? area) => mInteractiveArea = area;
}
