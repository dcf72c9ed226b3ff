namespace Kestrow.Game;

/// <summary>The game's events on the global bus. The "Open" and "Show" ones carry a bool: show or hide.</summary>
public enum EventID
{
    OnPanelClose = 0,
    OnLanguageTableSwitchFinish = 1,
    OnTaskAdd = 2,
    ShowGuideLine = 3,
    AddWord = 4,
    UnLockPicBtn = 5,
    OnGuidePropertyComplete = 6,
    TaskStateChanged = 7,
    OnPickGarbage = 8,
    OnAnimalAngerLeave = 9,
    OnPlayerThrowAway = 10,
    OnPropertyAdd = 11,
    OnCardGet = 12,
    OnCollectionGet = 13,
    OnSceneLoaded = 14,
    OnMoneyChange = 15,

    /// <summary>The start button was pressed: the racers run.</summary>
    StartGame = 16,

    /// <summary>The result screen asked for the next race.</summary>
    OnRestart = 17,

    OpenPokeItemBtn = 18,
    OpenJumpBallBtn = 19,
    DefaultJumpBallBtn = 20,
    OpenBlewBallBtn = 21,
    OpenHitContent = 22,

    /// <summary>Carries a bool: whether the arrow's trajectory is drawn.</summary>
    ProjectionDrawLine = 23,

    OpenGolfContent = 24,
    OpenHurdleBtn = 25,
    ShowPowContent = 26,

    /// <summary>Carries true and the frame's delta time, while a trampoline hop is charged.</summary>
    ChangePowSlider = 27,

    SkinItemChoose = 28,
    ChangeSkin = 29,

    /// <summary>Carries the <see cref="GuideType"/> of the gesture hint to play.</summary>
    SetGuide = 30,
}
