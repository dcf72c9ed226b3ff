namespace Ostrel;

/// <summary>The settings of the payment account.</summary>
public sealed class PayAccountConfig
{
    public bool isEnable = true;
    public string app_id = "";

    // The host names of the iOS store's receipt verification.
    public string iosVerifyHost = "";
    public string iosSandboxVerifyHost = "";
}
