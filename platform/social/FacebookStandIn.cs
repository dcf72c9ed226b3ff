using System;
using System.Collections.Generic;
using System.Linq;
using Ostrel;
using Tern;

namespace Kestrow.Platform;

/// <summary>
/// Stands in for the social network. Every login, request and dialog fails unless a test scripts its answer. It is one
/// SDK with the app events, so starting either starts both.
/// </summary>
public sealed class FacebookStandIn(FacebookEventsStandIn events) : RecordingStandIn, IFacebookSdk
{
    private static readonly FBAnswer s_Unavailable = new(Error: "The social network is not available.");

    public bool CanStart { get; set; } = true;

    /// <summary>The user whom a login logs in. Without one it ends with <see cref="Refusal"/>.</summary>
    public string? Account { get; set; }

    public FBAnswer Refusal { get; set; } = s_Unavailable;

    /// <summary>The answers to Graph requests, by path.</summary>
    public Dictionary<string, FBAnswer> Graph { get; } = [];

    public FBAnswer DialogAnswer { get; set; } = s_Unavailable;

    public bool IsInitialized => events.IsInitialized;

    public FBLogin? Login { get; set; }

    public static FacebookStandIn Install(FacebookEventsStandIn events)
    {
        var network = new FacebookStandIn(events);
        OutsideSdk.Install<IFacebookSdk>(network);
        return network;
    }

    public void Start(Action completed)
    {
        Note([]);
        NextFrame.Post(() =>
        {
            events.IsInitialized |= CanStart;
            completed();
        });
    }

    public void ActivateApp() => Note([]);

    public void LogIn(FBAccess access, IReadOnlyList<string> permissions, Action<FBAnswer> answered)
    {
        Note([access, .. permissions]);
        NextFrame.Post(() =>
        {
            if (Account != null)
                Login = new FBLogin(Account, [.. permissions.Union(Login?.Permissions ?? [])]);
            answered(Account != null ? new FBAnswer() : Refusal);
        });
    }

    public void LogOut()
    {
        Note([]);
        Login = null;
    }

    public void Get(string path, Action<FBAnswer> answered)
    {
        Note([path]);
        Answer(path, answered);
    }

    public void Post(string path, IReadOnlyDictionary<string, string> form, Action<FBAnswer> answered)
    {
        Note([path, .. form.Select(field => $"{field.Key}={field.Value}")]);
        Answer(path, answered);
    }

    public void Show(FBDialog dialog, Action<FBAnswer> answered)
    {
        Note([dialog]);
        NextFrame.Post(() => answered(DialogAnswer));
    }

    private void Answer(string path, Action<FBAnswer> answered) =>
        NextFrame.Post(() => answered(Graph.GetValueOrDefault(path, s_Unavailable)));
}
