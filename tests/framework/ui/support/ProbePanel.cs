using System;
using System.Collections.Generic;

namespace Ostrel.Tests;

public enum ProbeUI
{
    First = 20,
    Second,
    Third,
    Cached,
    Many,
    Page,
}

/// <summary>A panel, or a page, that notes which of its hooks ran.</summary>
public class ProbePanel : AbstractPanel
{
    public List<string> Calls { get; } = [];

    public BackKeyCodeResult BackKeyAnswer { get; set; }

    public override BackKeyCodeResult OnBackKeyDown()
    {
        Calls.Add("back");
        return BackKeyAnswer;
    }

    protected override void OnUIInit() => Calls.Add("init");

    protected override void OnOpen() => Calls.Add("open");

    protected override void OnClose() => Calls.Add("close");

    /// <summary>An action among the arguments runs inside the hook.</summary>
    protected override void OnPanelOpen(params object[] args)
    {
        if (args is [Action inHook])
            inHook();
        else
            Calls.Add(args is null ? "no args" : $"args({string.Join(",", args)})");
    }
}
