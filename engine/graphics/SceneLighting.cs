using System.Collections.Generic;

namespace Tern.Graphics;

/// <summary>Lights the world while it is enabled. Of several, the one enabled last holds.</summary>
public sealed class SceneLighting : Component
{
    private static readonly List<SceneLighting> s_Enabled = [];

    static SceneLighting() => StaticState.OnReset(s_Enabled.Clear);

    public static Lighting Current => s_Enabled.Count > 0 ? s_Enabled[^1].Settings : Lighting.Default;

    public Lighting Settings { get; set; } = Lighting.Default;

    protected override void OnEnable() => s_Enabled.Add(this);

    protected override void OnDisable() => s_Enabled.Remove(this);
}
