/*
 * Reduces custom events to a name and a map of texts and passes them to TTEventSender, where they
 * end, since its send method does nothing on this platform.
 */
using System.Collections.Generic;

namespace Ostrel;

/// <summary>Hands events to <see cref="TTEventSender"/>, with every value as text.</summary>
public sealed class TTEvtAdapter : AbstractSDKAdapter, IDataAnalysisAdapter
{
    public string Platform => "tea";

    /// <summary>
    /// A missing label is sent as the text "null".
    /// </summary>
    public void CustomEvent(string eventID, object? label = null) =>
        TTEventSender.TTEventSendV3(eventID, new() { ["label"] = EventValues.Text(label ?? "null") });

    public void CustomEventDic(string eventID, Dictionary<string, string>? dic) =>
        TTEventSender.TTEventSendV3(eventID, dic);

    public void CustomEventDic(string eventID, Dictionary<string, object>? dic)
    {
        // A null map drops the event here, while the text form above passes null on.
        if (dic != null)
            TTEventSender.TTEventSendV3(eventID, EventValues.AsTexts(dic));
    }
}
