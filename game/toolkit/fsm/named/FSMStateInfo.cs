namespace Duskwright.Game;

/// <summary>The callbacks of one state of an <see cref="FSM"/>.</summary>
public sealed class FSMStateInfo(FSMStateEventDg? _enter, FSMStateEventDg? _update, FSMStateEventDg? _exit)
{
    public readonly FSMStateEventDg? enter = _enter;
    public readonly FSMStateEventDg? update = _update;
    public readonly FSMStateEventDg? exit = _exit;
}
