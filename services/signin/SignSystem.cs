namespace Ostrel;

/// <summary>The seven-day sign-in calendar. It announces each new day on the global bus.</summary>
public sealed class SignSystem : TSingleton<SignSystem>
{
    private const int LastDayOfWeek = 6;

    public SignState weekSignState => field ??= new SignState("week", LastDayOfWeek);

    public void InitSignSystem() => EventSystem.S.Register(EngineEventID.OnDateUpdate, OnPassDayEvent);

    private void OnPassDayEvent(int key, object[] args)
    {
        weekSignState.Check();
        EventSystem.S.Send(EngineEventID.OnSignStateChange);
    }
}
