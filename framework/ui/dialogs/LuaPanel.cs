namespace Ostrel;

/// <summary>Holds the place of panels that a script drives. No script runtime is bound to it.</summary>
public class LuaPanel : AbstractPanel
{
    public string m_LuaSciptName = "";

    public void InitLuaBind() { }
}
