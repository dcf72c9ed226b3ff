using System;
using Tern;
using Tern.Net;

namespace Ostrel;

/// <summary>Receives a downloaded text.</summary>
public delegate void OnGetCloudTextSuccess(string msg);

/// <summary>Hears that a download has failed. The text may be empty.</summary>
public delegate void OnGetCloudError(string errorMsg);

/// <summary>Downloads text files from the application's folder on the cloud text server.</summary>
public sealed class CloudMgr : TMonoSingleton<CloudMgr>, ICloudTexts
{
    private const float TimeoutSeconds = 15;
    private const int Ok = 200;

    /// <summary>Answers later, on the main thread. A callback that throws is followed by an error.</summary>
    public void GetCloudTextRes(string fileName, OnGetCloudTextSuccess success, OnGetCloudError error)
    {
        string url = $"{AppConfig.S?.cloudUrl}/{App.Identifier}/{fileName}";
        WebRequest.Get(url, timeout: TimeoutSeconds).Completed += request =>
        {
            if ((request.Error ?? Deliver(request, success, error)) is not { } failure)
                return;
            Log.e("{0}   :{1}", nameof(CloudMgr), failure);
            error("");
        };
    }

    void ICloudTexts.GetCloudTextRes(string fileName, Action<string> onSuccess, Action<string> onError) =>
        GetCloudTextRes(fileName, onSuccess.Invoke, onError.Invoke);

    /// <returns>The message of what a callback threw, or null.</returns>
    private static string? Deliver(WebRequest answered, OnGetCloudTextSuccess success, OnGetCloudError error)
    {
        try
        {
            if (answered.StatusCode == Ok)
            {
                success(answered.Text);
            }
            else
            {
                string failure = $"{answered.StatusCode} >>> ";
                Log.e("{0}", failure);
                error(failure);
            }
            return null;
        }
        catch (Exception exception)
        {
            GameConsole.Swallow(exception);
            return exception.Message;
        }
    }
}
