using Tern;

namespace Ostrel;

/// <summary>The render and physics layers that the framework uses.</summary>
public static class LayerDefine
{
    public const int LAYER_UI = Layers.UI;
    public const int LAYER_FLOOR = 8;
    public const int LAYER_AVATAR_SHOW = 9;
    public const int LAYER_HIDE_UI = 10;
    public const int LAYER_NPC = 11;
    public const int LAYER_PLAYER = 12;
    public const int LAYER_AR = 20;
}
