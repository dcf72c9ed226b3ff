using System;
using System.Collections;
using Tern.Net;

namespace Ostrel;

/// <summary>
/// A resource that is fetched into memory from the address in its name. It loads only asynchronously.
/// </summary>
public abstract class FetchedRes : AbstractRes, IDownloadTask
{
    private string m_Url = "";
    private string m_HashCode = "";
    private object? m_RawAsset;
    private WebRequest? m_WWW;

    public string url => m_Url;

    /// <summary>What a kind keeps that is no engine object: a downloaded text.</summary>
    public override object? rawAsset => m_RawAsset;

    /// <summary>Unless a kind keeps a copy there, a released resource is fetched again.</summary>
    public virtual string localResPath => $"{FilePath.persistentDataPath4Photo}{m_HashCode}";

    public bool needDownload => refCount > 0;

    public int fileSize => 1;

    public bool logError => true;

    /// <summary>The address as an error line names it.</summary>
    protected virtual string Address => url;

    public virtual void SetUrl(string? address)
    {
        if (string.IsNullOrEmpty(address))
            return;
        m_Url = address;
        m_HashCode = $"Photo_{StableHash.Of(address)}";
    }

    public override void LoadAsync()
    {
        if (BeginLoad())
            OnDownLoadResult(true);
    }

    public void OnDownLoadResult(bool result)
    {
        if (!result)
            OnResLoadFaild();
        else if (needDownload)
            ResMgr.S.PostIEnumeratorTask(this);
        else
            resState = eResState.kWaiting;
    }

    public void SetDownloadProgress(int totalSize, int download) { }

    public void DeleteOldResFile() { }

    public bool OnValidCheck(byte[] bytes) => true;

    public override void OnCacheReset()
    {
        base.OnCacheReset();
        (m_Url, m_HashCode) = ("", "");
    }

    public override IEnumerator StartIEnumeratorTask(Action finishCallback) =>
        RunLoad(LoadOverFrames(), finishCallback);

    protected static T AllocateAt<T>(string name, string prefix) where T : FetchedRes, new()
    {
        var res = AllocateNamed<T>(name);
        res.SetUrl(name[prefix.Length..]);
        return res;
    }

    /// <summary>Keeps what the bytes hold. False when they are not of this kind.</summary>
    protected abstract bool Decode(byte[] content);

    protected virtual WebRequest Fetch() => WebRequest.Get(url);

    protected virtual void LogFailure(string error) => Log.e("Res:{0}, WWW Errors:{1}", Address, error);

    protected override float CalculateProgress() => m_WWW?.Progress ?? 0;

    protected override void OnReleaseRes()
    {
        asset?.DestroyNow();
        asset = null;
        m_RawAsset = null;
    }

    protected void KeepRawAsset(object content) => m_RawAsset = content;

    private IEnumerator LoadOverFrames()
    {
        using var request = m_WWW = Fetch();
        yield return request;
        m_WWW = null;

        string? error = request.Error ?? (!needDownload || Decode(request.Bytes) ? null : "Unreadable content");
        if (error != null)
            LogFailure(error);

        if (error == null && needDownload)
            resState = eResState.kReady;
        else
            OnResLoadFaild();
    }
}
