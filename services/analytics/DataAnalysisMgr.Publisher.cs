/*
 * Builds the publisher's events from typed arguments and passes them to the hub's fan-out. Methods
 * that call Send give it key and value pairs; it fills one reused map and hands that to
 * CustomEventDic, so these events reach all adapters, AppsFlyer included. Events without
 * parameters, the key behaviours and the logout skip the AppsFlyer adapter. The type of a value is
 * part of the scheme: an int or double passed as it is stays a number, while one put through Text
 * becomes a string.
 */
using System;
using System.Collections.Generic;
using static Ostrel.DataAnalysisDefine;
using static Ostrel.EventValues;
using static Ostrel.MirelEvtDefine;

namespace Ostrel;

// The publisher's event scheme, which also fixes whether a number travels as a number or as text.
public sealed partial class DataAnalysisMgr
{
    /// <summary>
    /// These keys are shared between events, so renaming one changes each event that uses it. This
    /// one holds a stage, a guide, a reward scene or a withdrawal, depending on the event.
    /// </summary>
    private const string ItemId = "item_id";
    private const string ItemType = "item_type";
    private const string Kind = "type";
    private const string Value = "value";
    private const string Source = "source";
    /// <summary>
    /// Holds the order id in the purchase events, and the click's target in a page click.
    /// </summary>
    private const string Target = "target";
    private const string Result = "result";
    private const string Description = "description";

    private const int KeyBehaviors = 11;
    private const int ReservedKeyBehavior = 3;

    /// <summary>
    /// Each Send refills this one map, so its content holds only until the next Send. An adapter
    /// that works on it after its call returns needs a copy.
    /// </summary>
    private readonly Dictionary<string, object> m_EvtParamDict = [];

    /// <summary>Sends one of the key behaviours 1 to 11. Number 3 belongs to the back end.</summary>
    public void CustomEvent_KeyBehavior(int index, object? label = null)
    {
        // Tested before the range, because 3 lies inside it and would otherwise be sent. 0 and 12
        // fail the range test; 11 goes out as w_key_behavior11.
        if (index == ReservedKeyBehavior)
            Log.e("关键事件3不允许上报，已被后台占用");
        else if (index is < 1 or > KeyBehaviors)
            Log.e("index错误，找不到对应的关键事件");
        else
            CustomEvent($"w_key_behavior{index}", label);
    }

    public void MirelEvt_PageView(string pageId) => Send(W_PAGE_VIEW, ("page", pageId));

    public void MirelEvt_PageItemClick(
        string pageId, string description, PageClickType clickType, string target, string source) => Send(
        W_PAGE_CLICK,
        ("page", pageId), (Description, description), (Kind, Text(clickType)), (Target, target), (Source, source));

    /// <summary>
    /// The guide's id travels as an int, unlike the ids of levels and tasks, which travel as text.
    /// </summary>
    public void MirelEvt_Guide(int guideId, string type) => Send(W_GUIDE, (ItemId, guideId), (Kind, type));

    public void MirelEvt_CheckIn(int day, string scene) => Send(W_CHECK_IN, (ItemId, day), (Source, scene));

    /// <summary>
    /// The cast hands Text the enum's number, so the result goes out as digits and not as a name.
    /// </summary>
    public void MirelEvt_SignUp(string type, CommonResultType result, string description) =>
        Send(W_SIGNUP, (Kind, type), (Result, Text((int)result)), (Description, description));

    /// <summary>
    /// The amount stays a double here and in MirelEvt_CoinUsed, whereas a withdrawal sends its
    /// amount as text.
    /// </summary>
    public void MirelEvt_CoinAquired(string type, double value, string source) =>
        Send(W_COIN_ACQUIRED, (ItemType, type), (Value, value), (Source, source));

    public void MirelEvt_CoinUsed(string type, double value) => Send(W_COIN_USED, (ItemType, type), (Value, value));

    public void MirelEvt_LevelUp(int value, string source) => Send(W_LEVEL_UP, (ItemId, Text(value)), (Source, source));

    public void MirelEvt_ToolAcquire(string type, string value, string source) =>
        Send(W_TOOL_ACQUIRED, (ItemType, type), (Value, value), (Source, source));

    public void MirelEvt_ToolUpdate(string type, string value) => Send(W_TOOL_UPDATE, (ItemType, type), (Value, value));

    public void MirelEvt_ToolUse(string type, string value) => Send(W_TOOL_USED, (ItemType, type), (Value, value));

    public void MirelEvt_ToolSold(string type, string value) => Send(W_TOOL_SOLD, (ItemType, type), (Value, value));

    public void MirelEvt_FinishGameMatch() => CustomEvent(W_GAME_MATCH);

    public void MirelEvt_StartPlay(string stageId) => Send(W_START_PLAY, (ItemId, stageId));

    /// <summary>
    /// The result becomes text, but the time stays an int.
    /// </summary>
    public void MirelEvt_EndPlay(string stageId, GameResultType result, int time) =>
        Send(W_END_PLAY, (ItemId, stageId), (Result, Text(result)), ("time", time));

    public void MirelEvt_Task(int taskId, GameResultType result, string des) =>
        Send(W_TASK, (ItemId, Text(taskId)), (Result, Text(result)), (Description, des));

    public void MirelEvt_ADRewardSceneShow(string scene) => Send(W_ADSCENE_SHOW, (ItemId, scene));

    public void MirelEvt_ADRewardRequest(string clickDesc) => Send(w_ADREWARD_CLICK, (ItemId, clickDesc));

    /// <summary>The user's id goes to the SDKs that track users, and not into the event.</summary>
    public void MirelEvt_UserLogin(string userId, string type, CommonResultType resultType, string des)
    {
        // AppsFlyer gets the id from here only while enableAF is off; QuendleSDKMgr gets it either
        // way. Both calls come before Send, so the id is handed over by the time the login event
        // goes out.
        if (!SDKConfig.S.dataAnalysisConfig.quendlesdkConfig.enableAF)
            OutsideSdk.Get<IAppsFlyerSdk>().SetCustomerUserId(userId);
        QuendleSDKMgr.S.SetUserAppId(userId);
        Send(W_LOG_IN, (Kind, type), (Description, des), (Result, Text((int)resultType)));
    }

    /// <summary>
    /// A labelled event, so not one for attribution. The user goes as a parameter: a map given as a label would reach
    /// the services as the map's type name.
    /// </summary>
    public void MirelEvt_UserLogout(string userId) =>
        CustomEventDicWithoutAppsflyer(W_LOGOUT, new Dictionary<string, string> { [ItemId] = userId });

    public void MirelEvt_OpenShare() => CustomEvent(W_SHARE_OPEN);

    public void MirelEvt_StartShare() => CustomEvent(W_SHARE_START);

    public void MirelEvt_WithdrawSuccess(string withdrawId, double value) =>
        Send(W_WITHDRAW, (ItemId, withdrawId), (Value, Text(value)));

    public void MirelEvt_WithdrawFail(string withdrawId, string type, string desc) =>
        Send(W_WITHDRAW_FAIL, (ItemId, withdrawId), (Kind, type), (Description, desc));

    /// <summary>
    /// The four purchase events share the item, order and price keys, so a request can be matched
    /// to its outcome by the order id. The price is sent as the caller formatted it.
    /// </summary>
    public void MirelEvt_PurchaseRequest(string itemId, string orderId, string usdPrice) =>
        Send(W_PURCHASE_REQUEST, (ItemId, itemId), (Target, orderId), (Value, usdPrice));

    public void MirelEvt_PurchaseSuccess(string itemId, string orderId, string usdPrice) =>
        Send(W_PURCHASE_SUCCESS, (ItemId, itemId), (Target, orderId), (Value, usdPrice));

    public void MirelEvt_PurchaseCancel(string itemId, string orderId, string usdPrice) =>
        Send(W_PURCHASE_CANCEL, (ItemId, itemId), (Target, orderId), (Value, usdPrice));

    public void MirelEvt_PurchaseFailed(string itemId, string orderId, string usdPrice, string desc) =>
        Send(W_PURCHASE_FAILED, (ItemId, itemId), (Target, orderId), (Value, usdPrice), (Description, desc));

    public void MirelEvt_FirstGetCoin() => CustomEvent(W_FIRST_GET_COINS);

    /// <summary>
    /// The span spares an array for each event, though numbers are still boxed as objects.
    /// </summary>
    private void Send(string eventID, params ReadOnlySpan<(string Key, object Value)> parameters)
    {
        // Without this, keys of the last event would leak into this one, and a repeated key such
        // as item_id would make Add throw. For the same reason a caller may name a key only once.
        m_EvtParamDict.Clear();
        foreach (var (key, value) in parameters)
            m_EvtParamDict.Add(key, value);
        // The map's declared type picks the object overload, which keeps numbers as numbers.
        CustomEventDic(eventID, m_EvtParamDict);
    }
}
