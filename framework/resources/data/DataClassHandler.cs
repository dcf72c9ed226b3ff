using System;
using System.IO;
using Tern;

namespace Ostrel;

/// <summary>Keeps the one saved object of a data class, in an enciphered JSON file of its own.</summary>
public class DataClassHandler<T> where T : IDataClass, new()
{
    private const float AutoSaveSeconds = 180;
    private const int Endless = -1;

    private static T? m_Data;
    private static string? m_FileName;
    private static string? m_FileNameKey;
    private static bool m_AutoSave;
    private static int m_AutoSaveTimer;

    static DataClassHandler() => StaticState.OnReset(() =>
    {
        (m_Data, m_FileName, m_FileNameKey, m_AutoSave, m_AutoSaveTimer) = (null, null, null, false, 0);
        ENCRY = true;
    });

    /// <summary>Null despite its type until <see cref="Load"/> has run.</summary>
    public static T data => m_Data!;

    public static string persistentDataPath4Recorder => FilePath.GetPersistentPath("/cache/");

    public static string dataFilePath => m_FileName ??= GetDataFilePathByType(typeof(T)) + m_FileNameKey;

    /// <summary>Saves changes at every pause, at the quit and at intervals.</summary>
    public bool autoSave
    {
        get => m_AutoSave;
        set
        {
            if (m_AutoSave == value)
                return;
            m_AutoSave = value;
            if (value)
            {
                EventSystem.S.Register(EngineEventID.OnAfterApplicationPauseChange, OnAutoSaveChecker);
                EventSystem.S.Register(EngineEventID.OnApplicationQuit, OnQuit);
                m_AutoSaveTimer = Timer.S.Post2Really(OnAutoSaveTimer, AutoSaveSeconds, Endless);
            }
            else
            {
                EventSystem.S.UnRegister(EngineEventID.OnAfterApplicationPauseChange, OnAutoSaveChecker);
                EventSystem.S.UnRegister(EngineEventID.OnApplicationQuit, OnQuit);
                Timer.S.Cancel(m_AutoSaveTimer);
            }
        }
    }

    /// <summary>Whether the file is enciphered and its name hashed.</summary>
    protected static bool ENCRY { get; set; } = true;

    public static string GetDataFilePathByType(Type type) =>
        persistentDataPath4Recorder + (ENCRY ? $"{StableHash.Of(type.FullName!)}" : type.FullName);

    /// <summary>Adds a suffix to the file's name. Too late once the file has been used.</summary>
    public static void SetFileNameKey(string? key) => m_FileNameKey = key;

    /// <summary>Reads the file once. Without a usable one the object is new, and a damaged file is kept beside.</summary>
    public static void Load()
    {
        if (m_Data != null)
            return;

        m_Data = SerializeHelper.DeserializeJson<T>(dataFilePath, ENCRY);
        try
        {
            if (m_Data != null)
            {
                m_Data.OnDataLoadFinish();
                return;
            }
        }
        catch (Exception exception)
        {
            Log.e(exception);
        }

        if (File.Exists(dataFilePath))
            SafeFile.KeepDamaged(dataFilePath);
        ResetAsNew();
    }

    /// <summary>Writes the object if it has changed. After a failed write it still counts as changed.</summary>
    public static void Save(bool force = false)
    {
        if (m_Data != null && (force || m_Data.GetIsDataDirty()) && SerializeHelper.SerializeJson(dataFilePath, m_Data, ENCRY))
            m_Data.ResetDataDirty();
    }

    public static void ResetAsNew()
    {
        m_Data = new T();
        m_Data.InitWithEmptyData();
        m_Data.SetDataDirty();
        m_Data.OnDataLoadFinish();
    }

    public void EnableAutoSave() => autoSave = true;

    public void DisableAutoSave() => autoSave = false;

    private static void OnAutoSaveTimer(int count) => Save();

    private static void OnQuit(int key, object[] args) => Save();

    private static void OnAutoSaveChecker(int key, object[] args)
    {
        if (args is [true, ..])
            Save();
    }
}
