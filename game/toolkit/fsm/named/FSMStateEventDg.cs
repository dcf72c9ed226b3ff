namespace Duskwright.Game;

/// <summary>What an <see cref="FSM"/> calls when a state is entered, updated or left.</summary>
public delegate void FSMStateEventDg();
