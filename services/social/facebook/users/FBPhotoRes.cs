using System;
using System.IO;
using System.Linq;
using Tern;
using Tern.Graphics;
using Tern.Net;

namespace Ostrel;

/// <summary>
/// A user's profile picture, asked of the social network once and from then on read from a copy on the device. Its
/// address is the user id, with or without a size.
/// </summary>
public sealed class FBPhotoRes : FetchedRes
{
    public const string PREFIX_KEY = "FBPhoto:";

    // The cache file's name: a hash, so that no user id can lead out of the folder.
    private string m_HashCode = "";

    public override string localResPath => FilePath.persistentDataPath4Photo + m_HashCode;

    public static FBPhotoRes? Allocate(string name)
    {
        var res = ObjectPool<FBPhotoRes>.S.Allocate();
        res?.name = name;
        res?.SetUrl(name[PREFIX_KEY.Length..]);
        return res;
    }

    public static string CreatePhotoURL(string? userID, int width, int height) => $"{userID}?{width}&{height}";

    /// <summary>The Graph path of the picture at an address.</summary>
    public static string URL2FBGetParam(string url)
    {
        if (url.Split('?', 2) is not [var userID, var sizeText])
            return $"/{url}/picture";
        int[] size = Helper.String2IntArray(sizeText, "&");
        return $"/{userID}/picture?width={size[0]}&height={size.ElementAtOrDefault(1)}";
    }

    public override void SetUrl(string? address)
    {
        if (string.IsNullOrEmpty(address))
            return;
        base.SetUrl(address);
        m_HashCode = $"FBPhoto_{StableHash.Of(url)}";
    }

    public override void LoadAsync()
    {
        if (!BeginLoad())
            return;
        if (File.Exists(localResPath))
            ResMgr.S.PostIEnumeratorTask(this);
        else
            OutsideSdk.Get<IFacebookSdk>().Get(URL2FBGetParam(url), OnGraphAnswer);
    }

    public override void OnCacheReset()
    {
        base.OnCacheReset();
        m_HashCode = "";
    }

    public override void Recycle2Cache() => ObjectPool<FBPhotoRes>.S.Recycle(this);

    protected override WebRequest Fetch() => WebRequest.ReadFile(localResPath);

    protected override bool Decode(byte[] content)
    {
        var picture = Texture.Decode(content);
        picture?.Compress(highQuality: true);
        return (asset = picture) != null;
    }

    protected override void LogFailure(string error) => Log.e("WWW Error:{0}", error);

    protected override float CalculateProgress() => 0;

    private void OnGraphAnswer(FBAnswer answer)
    {
        if (answer is not { Failed: false, Picture: { } picture })
        {
            OnResLoadFaild();
            return;
        }

        asset = picture;
        KeepCopy(picture);
        resState = eResState.kReady;
    }

    private void KeepCopy(Texture picture)
    {
        try
        {
            SafeFile.Write(localResPath, picture.EncodeJpeg());
        }
        catch (Exception exception) when (exception is InvalidOperationException || SafeFile.IsFileError(exception))
        {
            Log.e(exception);
        }
    }
}
