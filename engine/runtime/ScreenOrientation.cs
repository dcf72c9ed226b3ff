namespace Tern;

/// <summary>Which way up the application wants its view. Landscape means either way round.</summary>
public enum ScreenOrientation
{
    Portrait,
    Landscape,
}
