namespace Ostrel;

/// <summary>What a shop needs to know about the iOS store. An address is empty while its host is not set.</summary>
public static class PurchaseDefine
{
    public static string IOS_PRODUCT_VERIFY_URL => VerifyAddress(Settings.iosVerifyHost);

    public static string IOS_SANDBOX_VERIFY_URL => VerifyAddress(Settings.iosSandboxVerifyHost);

    private static PayAccountConfig Settings => SDKConfig.S.accountConfig.payConfig;

    /// <summary>Whether the platform restores purchases only when the player asks for it.</summary>
    public static bool NeedRestoreButton() =>
        OutsideSdk.Get<IStore>().Platform is StorePlatform.IOS or StorePlatform.MacOS or StorePlatform.TvOS;

    private static string VerifyAddress(string host) => host == "" ? "" : $"https://{host}/verifyReceipt";
}
