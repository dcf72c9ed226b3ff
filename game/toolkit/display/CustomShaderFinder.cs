using Tern;

namespace Kestrow.Game;

/// <summary>A marker that templates may carry. Their materials need no shader looked up, so it does nothing.</summary>
public sealed class CustomShaderFinder : Component
{
    public void DoFinder()
    {
    }
}
