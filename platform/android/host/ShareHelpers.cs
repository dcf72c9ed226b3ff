/*
 * Answers each share or market request by recording its arguments and logging that nothing took
 * it; the activity itself is left out of the record.
 */
using System.Runtime.CompilerServices;
using Tern;

namespace Kestrow.Platform;

/// <summary>The host's share and market classes. No other application is there to take a request.</summary>
public sealed class ShareHelpers : RecordingStandIn
{
    public void shareText(PlayerActivity activity, string title, string text, string package) =>
        Decline([title, text, package]);

    public void sharePicture(PlayerActivity activity, string title, string path) => Decline([title, path]);

    public void openMarket(PlayerActivity activity, string appId) => Decline([appId]);

    /// <summary>
    /// The name is given explicitly, because the compiler would otherwise fill in Start, while the
    /// caller used startActivity.
    /// </summary>
    internal void Start(Intent intent) => Decline([intent], nameof(PlayerActivity.startActivity));

    private void Decline(object[] args, [CallerMemberName] string method = "")
    {
        Note(args, method);
        GameConsole.Info($"[host] No application answers {method}.");
    }
}
