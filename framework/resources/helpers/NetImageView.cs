using System;
using Tern;
using Tern.Graphics;
using Tern.UI;

namespace Ostrel;

/// <summary>Shows the picture at a web address on a raw image.</summary>
public class NetImageView : Component
{
    /// <summary>The raw image on the same object, unless another is set.</summary>
    [Wired] public RawImage? m_Image;

    [Copied] private string m_PrefixKey = NetImageRes.PREFIX_KEY;
    [Copied] private string m_Url = "";

    /// <summary>Makes the next <see cref="OnValidate"/> request the picture again.</summary>
    public bool m_Refresh;

    /// <summary>False keeps the previous picture until the new one has arrived.</summary>
    public bool m_HideWhenLoading = true;

    private IRes? m_Res;
    private IRes? m_PreRes;
    private Action? m_ShowCallback;

    public string prefixKey
    {
        get => m_PrefixKey;
        set => m_PrefixKey = value;
    }

    public string imageUrl
    {
        get => m_Url;
        set
        {
            if (m_Url == value)
                return;
            m_Url = value;
            RequestUpdateImage();
        }
    }

    public void RegisterShowCallback(Action? callback) => m_ShowCallback = callback;

    public void OnValidate()
    {
        if (m_Refresh)
            RequestUpdateImage();
        m_Refresh = false;
    }

    public void RequestUpdateImage()
    {
        // A picture still on its way has shown nothing: the one on screen stays in its stead. Otherwise the current
        // picture, if any, takes the place of the previous one.
        if (m_Res is { resState: not eResState.kReady })
        {
            Release(ref m_Res);
        }
        else
        {
            Release(ref m_PreRes);
            (m_PreRes, m_Res) = (m_Res, null);
        }
        if (m_HideWhenLoading)
            Release(ref m_PreRes);
        if (m_PreRes == null)
            m_Image?.Enabled = false;

        if (string.IsNullOrEmpty(m_Url) || ResMgr.S.GetRes(m_PrefixKey + m_Url, createNew: true) is not { } res)
            return;
        m_Res = res;
        res.AddRef();
        res.RegisteResListener(OnResLoadFinish);
        res.LoadAsync();
    }

    protected override void OnCreate()
    {
        m_Image ??= Get<RawImage>();
        RequestUpdateImage();
    }

    protected override void OnDestroy()
    {
        Release(ref m_Res);
        Release(ref m_PreRes);
    }

    private void OnResLoadFinish(bool result, IRes res)
    {
        if (res != m_Res)
            return;
        Release(ref m_PreRes);
        if (m_Image == null)
            return;
        m_Image.Enabled = result;
        m_Image.Texture = res.asset as Texture;
        if (result)
            m_ShowCallback?.Invoke();
    }

    private void Release(ref IRes? res)
    {
        res?.UnRegisteResListener(OnResLoadFinish);
        res?.SubRef();
        res = null;
        ResMgr.Existing?.SetResMapDirty();
    }
}
