/*
 * Gives the activity its application and hands started intents to that application's sharing
 * helpers.
 */
namespace Kestrow.Platform;

public sealed partial class PlayerActivity
{
    public HostApplication Application { get; } = new();

    public HostApplication getApplication() => Application;

    public void startActivity(Intent intent) => Application.Sharing.Start(intent);
}
