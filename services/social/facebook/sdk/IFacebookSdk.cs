using System;
using System.Collections.Generic;

namespace Ostrel;

/// <summary>The login, Graph API and dialogs of the social network's SDK. It answers on the main thread.</summary>
public interface IFacebookSdk
{
    bool IsInitialized { get; }

    /// <summary>Null while nobody is logged in.</summary>
    FBLogin? Login { get; }

    /// <summary>Starts the SDK. The callback comes whether that succeeds or not.</summary>
    void Start(Action completed);

    /// <summary>Reports that the application is in use.</summary>
    void ActivateApp();

    void LogIn(FBAccess access, IReadOnlyList<string> permissions, Action<FBAnswer> answered);

    void LogOut();

    void Get(string path, Action<FBAnswer> answered);

    void Post(string path, IReadOnlyDictionary<string, string> form, Action<FBAnswer> answered);

    void Show(FBDialog dialog, Action<FBAnswer> answered);
}
