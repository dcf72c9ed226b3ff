using System;
using Tern.Android;
using ZondraXAdSdk.Api;
using ZondraXAdSdk.Common;

namespace ZondraXAdSdk.Platforms.Android;

/// <summary>Drives a splash ad of the Android library.</summary>
public sealed class SplashClient(string? adUnitId)
    : AdClient(Utils.SplashAdClassName, Utils.SplashAdListenerClassName, adUnitId), ISplashClient
{
    public event EventHandler<AdEventArgs>? OnAdSkipped;

    public void SetExpressAdSize(float width, float height) => SendExpressAdSize(width, height);

    public void SetBottomView(string? bottomView) => mAd.Call("setEngineBottomView", bottomView);

    public void SetBottomText(string? title, string? desc) => mAd.Call("setBottomText", title, desc);

    public override void LoadAd() => mAd.Call("loadAdOnly");

    public void Show(SplashOrientation orientation) => mAd.Call("showInEngine", (int)orientation);

    public void Show(string? sceneId, SplashOrientation orientation) =>
        mAd.Call("showInEngine", sceneId, (int)orientation);

    public void onAdSkipped(JavaObject? lineItem) => Raise(OnAdSkipped, lineItem);
}
