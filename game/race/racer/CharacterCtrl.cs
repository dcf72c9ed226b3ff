using Tern;

namespace Kestrow.Game;

/// <summary>A character of a scene, initialised once every object of that scene exists.</summary>
public class CharacterCtrl : Component
{
    public virtual void Init() { }

    protected override void OnStart() => Init();
}
