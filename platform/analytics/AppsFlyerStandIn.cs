using System.Collections.Generic;
using System.Text.Json;
using Ostrel;
using Tern;

namespace Kestrow.Platform;

/// <summary>Stands in for the attribution SDK. No campaign brings anyone here, so every install is organic.</summary>
public sealed class AppsFlyerStandIn() : AnalyticsStandIn("appsflyer"), IAppsFlyerSdk
{
    private readonly Queue<IAppsFlyerListener> m_ReceiptChecks = [];
    private bool m_IsConversionRequested;

    /// <summary>The answer that follows the start, or null for none.</summary>
    public string? ConversionData { get; set; } = """{"af_status": "Organic"}""";

    public IAppsFlyerListener? Listener { get; private set; }

    /// <summary>Leaves receipts to <see cref="AnswerReceipt"/>. Otherwise each is refused unchecked.</summary>
    public bool HoldsReceipts { get; set; }

    /// <summary>Answers the oldest receipt check: valid unless there is an error.</summary>
    public void AnswerReceipt(string? error = null)
    {
        var receiver = m_ReceiptChecks.Dequeue();
        if (error == null)
            NextFrame.Post(() => receiver.didFinishValidateReceipt("Validate success"));
        else
            NextFrame.Post(() => receiver.didFinishValidateReceiptWithError(error));
    }

    public void SetDebugLog(bool isOn) => Note([isOn]);

    public void SetCollectImei(bool isOn) => Note([isOn]);

    public void SetCollectOaid(bool isOn) => Note([isOn]);

    public void SetCollectAndroidId(bool isOn) => Note([isOn]);

    public void SetMinSecondsBetweenSessions(int seconds) => Note([seconds]);

    public void Init(string developerKey, string appId, IAppsFlyerListener listener)
    {
        Note([developerKey, appId]);
        Listener = listener;
    }

    public void RequestConversionData(string listenerName)
    {
        Note([listenerName]);
        m_IsConversionRequested = true;
    }

    public void Start()
    {
        Note([]);
        if (m_IsConversionRequested && ConversionData is { } data)
            NextFrame.Post(() => Listener?.onConversionDataSuccess(data));
    }

    public void SendEvent(string name, Dictionary<string, string> values) => Receive(name, values);

    public void SetCustomerUserId(string userId) => Note([userId]);

    public void SetAdditionalData(Dictionary<string, string> data) => Note([.. data]);

    public void ValidatePurchase(
        string publicKey, string signature, string purchaseData, string price, string currency,
        Dictionary<string, string>? additionalValues, IAppsFlyerListener receiver)
    {
        Note([publicKey, signature, purchaseData, price, currency]);
        m_ReceiptChecks.Enqueue(receiver);
        if (!HoldsReceipts)
            AnswerReceipt("No server checks receipts.");
    }

    public void WriteLog(string method, string text) => Note([method, text]);

    public Dictionary<string, object?>? ParseCallback(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, object?>>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
