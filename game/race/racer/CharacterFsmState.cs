using Duskwright.Game;

namespace Kestrow.Game;

/// <summary>A state of a character's state machine.</summary>
public abstract class CharacterFsmState<T> : FsmState<T> where T : CharacterCtrl;
