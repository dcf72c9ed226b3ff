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

    /// <summary>Whether the file is enciphered and its name hashed.</summary>
    protected static bool ENCRY = true;

    private static T? m_Data;
    private static string? m_FileName;
    private static bool m_AutoSave;
    private static int m_AutoSaveTimer;
    private static string? m_FileNameKey;
    private static string? m_PersistentDataPath4Recorder;

    static DataClassHandler() => StaticState.OnReset(() =>
    {
        (m_Data, m_FileName, m_FileNameKey, m_AutoSave, m_AutoSaveTimer) = (null, null, null, false, 0);
        m_PersistentDataPath4Recorder = null;
        ENCRY = true;
    });

    /// <summary>Null despite its type until <see cref="Load"/> has run.</summary>
    public static T data => m_Data!;

    public static string persistentDataPath4Recorder =>
        m_PersistentDataPath4Recorder ??= FilePath.GetPersistentPath("/cache/");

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
                StartAutoSave();
            else
                StopAutoSave();
        }
    }

    public static string GetDataFilePathByType(Type type) =>
        persistentDataPath4Recorder
        + (ENCRY ? StableHash.Of(type.FullName!).ToString(CultureInfo.InvariantCulture) : type.FullName);

    /// <summary>Adds a suffix to the file's name. Too late once the file has been used.</summary>
    public static void SetFileNameKey(string? key) => m_FileNameKey = key;

    /// <summary>
    /// Reads the file once. Without a usable one the object is new; a damaged one is kept beside, since the next save
    /// would replace what may still be mended by hand. An empty file holds nothing to keep. When the object fails to
    /// finish its load, a new one takes its place and gets one more try, whose failure reaches the caller.
    /// </summary>
    public static void Load()
    {
        if (m_Data != null)
            return;

        bool hasFile = File.Exists(dataFilePath);
        T? stored = hasFile ? SerializeHelper.DeserializeJson<T>(dataFilePath, ENCRY) : null;
        bool fromFile = stored != null;
        // Without its cipher a record cannot be read, which says nothing of its state.
        if (!fromFile && hasFile && (!ENCRY || DataConfig.S.isSet))
            KeepIfDamaged();
        m_Data = stored ?? NewData();

        try
        {
            m_Data.OnDataLoadFinish();
            return;
        }
        catch (Exception exception)
        {
            Log.e(exception);
        }
        if (fromFile)
            KeepIfDamaged();
        m_Data = NewData();
        m_Data.OnDataLoadFinish();
    }

    /// <summary>Writes the object if it has changed. After a failed write it still counts as changed.</summary>
    public static void Save(bool force = false)
    {
        if (m_Data == null || !(force || m_Data.GetIsDataDirty()))
            return;
        // A failed write leaves the change due, so that the next save tries again rather than losing it.
        if (SerializeHelper.SerializeJson(dataFilePath, m_Data, ENCRY))
            m_Data.ResetDataDirty();
    }

    public static void ResetAsNew()
    {
        m_Data = NewData();
        m_Data.OnDataLoadFinish();
    }

    public void EnableAutoSave() => autoSave = true;

    public void DisableAutoSave() => autoSave = false;

    private static T NewData()
    {
        var data = new T();
        data.InitWithEmptyData();
        data.SetDataDirty();
        return data;
    }

    private static void KeepIfDamaged()
    {
        if (new FileInfo(dataFilePath).Length > 0)
            SafeFile.KeepDamaged(dataFilePath);
    }

    private static void StartAutoSave()
    {
        EventSystem.S.Register(EngineEventID.OnAfterApplicationPauseChange, OnAutoSaveChecker);
        EventSystem.S.Register(EngineEventID.OnApplicationQuit, OnQuit);
        if (m_AutoSaveTimer <= 0)
            m_AutoSaveTimer = Timer.S.Post2Really(OnAutoSaveTimer, AutoSaveSeconds, Endless);
    }

    private static void StopAutoSave()
    {
        EventSystem.S.UnRegister(EngineEventID.OnAfterApplicationPauseChange, OnAutoSaveChecker);
        EventSystem.S.UnRegister(EngineEventID.OnApplicationQuit, OnQuit);
        if (m_AutoSaveTimer <= 0)
            return;
        Timer.S.Cancel(m_AutoSaveTimer);
        m_AutoSaveTimer = -1;
    }

    private static void OnAutoSaveTimer(int count) => Save();

    private static void OnQuit(int key, object[] args) => Save();

    private static void OnAutoSaveChecker(int key, object[] args)
    {
        if (args is [true, ..])
            Save();
    }
}
