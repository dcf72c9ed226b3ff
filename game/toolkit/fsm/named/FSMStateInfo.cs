namespace Duskwright.Game;

/// <summary>The callbacks of one state of an <see cref="FSM"/>.</summary>
public sealed record FSMStateInfo(FSMStateEventDg? enter, FSMStateEventDg? update, FSMStateEventDg? exit);
