using System.Collections.Generic;
using Ostrel;

namespace Kestrow.Game;

/// <summary>The player's saved progress and settings. The fields' names are the keys of the saved file.</summary>
public sealed class GameData : IDataClass
{
    public bool IsSound;
    public bool IsBgm;
    public bool IsShock;
    public int AllPlayTime;

    /// <summary>Local milliseconds since 1970.</summary>
    public string lastPlayTimeString = "0";

    public bool vibrateFlag = true;

    // Nothing reads these five, but saved files carry them.
    public bool isFirst = true;
    public int second = -1;
    public bool isFirstAnimalAngerLeave = true;
    public bool isFirstPickShit = true;
    public bool isFirstGetKey = true;

    public int playerMoney;

    /// <summary>Counted from 0.</summary>
    public int CurLevel;

    public List<int> UnlockSkinIds = null!;
    public int CurSkinId;
    public List<int> UnlockWinIds = null!;
    public int CurWinId;

    public GameData() => SetDirtyRecorder(PlayerInfoMgr.dataDirtyRecorder);

    /// <summary>A time stamp as a number; 0 for a text that is none.</summary>
    public static long Stamp(string? text) => long.TryParse(text, out long stamp) ? stamp : 0;

    public override void InitWithEmptyData()
    {
        Log.w("InitWithEmptyData");
        AllPlayTime = CurLevel = CurSkinId = CurWinId = 0;
        IsSound = IsBgm = IsShock = true;
        UnlockSkinIds = [0];
        UnlockWinIds = [0];
    }

    /// <summary>Puts right whatever a damaged or outdated file left unusable.</summary>
    public override void OnDataLoadFinish()
    {
        UnlockSkinIds ??= [0];
        UnlockWinIds ??= [0];
        CurLevel = int.Max(CurLevel, 0);
        SetDataDirty();
    }

    public void InitCustomEmptyData() { }

    public void SetHireNpcIndexs() { }

    /// <summary>Starts the progress afresh. The coins stay.</summary>
    public void ResetData() => InitWithEmptyData();

    public void SetSound(bool isSound) => Change(out IsSound, isSound);

    public void SetShack(bool isShack) => Change(out IsShock, isShack);

    public void SetVibrateState(bool state) => Change(out vibrateFlag, state);

    public void SetBgm(bool isBgm)
    {
        IsBgm = isBgm;
        AudioMgr.S.isMusicEnable = isBgm;
        SetDataDirty();
    }

    public void AddPlayTime(int time) => Change(out AllPlayTime, AllPlayTime + time);

    public void AddCurLevel() => Change(out CurLevel, CurLevel + 1);

    /// <summary>Sets the coins. Listeners of the change hear of it before the record is marked changed.</summary>
    public void ChangeMoney(int _money)
    {
        playerMoney = _money;
        EventSystem.S.Send(EventID.OnMoneyChange);
        SetDataDirty();
    }

    public void AddMoney(int _money) => ChangeMoney(int.CreateSaturating((long)playerMoney + _money));

    /// <summary>Spends coins. False, with nothing changed, when there are too few.</summary>
    public bool CostMoney(int delta)
    {
        if (playerMoney < delta)
            return false;
        ChangeMoney(playerMoney - delta);
        return true;
    }

    /// <summary>Keeps the later of the stored stamp and the given one.</summary>
    public void SetLastPlayTime(string time)
    {
        if (Stamp(lastPlayTimeString) < Stamp(time))
            Change(out lastPlayTimeString, time);
    }

    public void ResetDailyParams()
    {
        if (CustomExtensions.CheckIsNewDay(Define.SIGN_DAY_KEY) > 0)
            SetDataDirty();
    }

    private void Change<T>(out T field, T value)
    {
        field = value;
        SetDataDirty();
    }
}
