/*
 * Carries the SDK's answers as text; AppsFlyerInstance implements it and posts those it acts on to
 * the main thread, so implementers must not assume they are called there.
 */
namespace Ostrel;

/// <summary>What the attribution SDK calls back, on any thread.</summary>
public interface IAppsFlyerListener
{
    void onConversionDataSuccess(string conversionData);

    void onConversionDataFail(string error);

    void onAppOpenAttribution(string attributionData);

    void onAppOpenAttributionFailure(string error);

    void onInviteLinkGenerated(string link);

    void onInviteLinkGeneratedFailure(string error);

    void onOpenStoreLinkGenerated(string link);

    void didFinishValidateReceipt(string result);

    void didFinishValidateReceiptWithError(string error);
}
