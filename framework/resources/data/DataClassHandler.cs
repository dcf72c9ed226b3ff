using System;
using System.Globalization;
using System.IO;
using Tern;

namespace Ostrel;

/// <summary>Keeps the one saved object of a data class, in an enciphered JSON file of its own.</summary>
public class DataClassHandler<T> where T : IDataClass, new()
{
    private const float AutoSaveSeconds = 180;
    private const int Endless = -1;

    private static T? s_Data;
    private static string? s_DataFolder;
    private static string? s_FileName;
    private static string? s_FileNameKey;
    private static bool s_AutoSave;
    private static int s_AutoSaveTimer;

    static DataClassHandler() => StaticState.OnReset(() =>
    {
        (s_Data, s_FileName, s_FileNameKey, s_AutoSave, s_AutoSaveTimer) = (null, null, null, false, 0);
        s_DataFolder = null;
        ENCRY = true;
    });

    /// <summary>Null despite its type until <see cref="Load"/> has run.</summary>
    public static T data => s_Data!;

    public static string persistentDataPath4Recorder => s_DataFolder ??= FilePath.GetPersistentPath("/cache/");

    public static string dataFilePath => s_FileName ??= GetDataFilePathByType(typeof(T)) + s_FileNameKey;

    /// <summary>Saves changes at every pause, at the quit and at intervals.</summary>
    public bool autoSave
    {
        get => s_AutoSave;
        set
        {
            if (s_AutoSave == value)
                return;
            s_AutoSave = value;
            if (value)
                StartAutoSave();
            else
                StopAutoSave();
        }
    }

    /// <summary>Whether the file is enciphered and its name hashed.</summary>
    protected static bool ENCRY { get; set; } = true;

    public static string GetDataFilePathByType(Type type) =>
        persistentDataPath4Recorder
        + (ENCRY ? StableHash.Of(type.FullName!).ToString(CultureInfo.InvariantCulture) : type.FullName);

    /// <summary>Adds a suffix to the file's name. Too late once the file has been used.</summary>
    public static void SetFileNameKey(string? key) => s_FileNameKey = key;

    /// <summary>Reads the file once. Without a usable one the object is new; a damaged one is kept beside.</summary>
    public static void Load()
    {
        if (s_Data != null)
            return;

        if (File.Exists(dataFilePath))
        {
            if (TryRead())
                return;
            SafeFile.KeepDamaged(dataFilePath);
        }
        ResetAsNew();
    }

    /// <summary>Writes the object if it has changed. After a failed write it still counts as changed.</summary>
    public static void Save(bool force = false)
    {
        if (s_Data == null || !(force || s_Data.GetIsDataDirty()))
            return;
        if (SerializeHelper.SerializeJson(dataFilePath, s_Data, ENCRY))
            s_Data.ResetDataDirty();
    }

    public static void ResetAsNew()
    {
        s_Data = new T();
        s_Data.InitWithEmptyData();
        s_Data.SetDataDirty();
        s_Data.OnDataLoadFinish();
    }

    public void EnableAutoSave() => autoSave = true;

    public void DisableAutoSave() => autoSave = false;

    private static bool TryRead()
    {
        try
        {
            s_Data = SerializeHelper.DeserializeJson<T>(dataFilePath, ENCRY);
            s_Data?.OnDataLoadFinish();
            return s_Data != null;
        }
        catch (Exception exception)
        {
            Log.e(exception);
            return false;
        }
    }

    private static void StartAutoSave()
    {
        EventSystem.S.Register(EngineEventID.OnAfterApplicationPauseChange, OnAutoSaveChecker);
        EventSystem.S.Register(EngineEventID.OnApplicationQuit, OnQuit);
        s_AutoSaveTimer = Timer.S.Post2Really(OnAutoSaveTimer, AutoSaveSeconds, Endless);
    }

    private static void StopAutoSave()
    {
        EventSystem.S.UnRegister(EngineEventID.OnAfterApplicationPauseChange, OnAutoSaveChecker);
        EventSystem.S.UnRegister(EngineEventID.OnApplicationQuit, OnQuit);
        Timer.S.Cancel(s_AutoSaveTimer);
    }

    private static void OnAutoSaveTimer(int count) => Save();

    private static void OnQuit(int key, object[] args) => Save();

    private static void OnAutoSaveChecker(int key, object[] args)
    {
        if (args is [true, ..])
            Save();
    }
}
