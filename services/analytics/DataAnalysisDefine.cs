/*
 * Gathers the string constants for analytics events and parameters, grouped by scheme. Several
 * schemes name similar happenings in their own spelling, so a caller must choose the constant of
 * the scheme it reports to. Many values cannot be worked out from their identifiers; take the
 * string from here instead of retyping it. Since these are constants, their values are copied into
 * assemblies that use them, which must be rebuilt after a change.
 */
namespace Ostrel;

/// <summary>The names that the analytics services know. Dashboards rely on their spelling.</summary>
public static partial class DataAnalysisDefine
{
    // Install and retention
    public const string FIRST_INSTALL_TIMESTAMP = "game_first_install_timestamp_2021";
    /// <summary>
    /// A separate name from the timestamp above, with a suffix of its own; both suffixes belong to
    /// the spelling.
    /// </summary>
    public const string FIRST_INSTALL_TIME = "game_first_install_time_9999";
    /// <summary>
    /// The value is worded differently from the identifier and must not be confused with
    /// day1_retention below.
    /// </summary>
    public const string HAS_RETENTION = "retention_flag_day1";
    public const string DAY1_RETENTION = "day1_retention";
    public const string W_RETENTION = "w_retention";

    // Attribution
    public const string AF_SDK_VALUE = "af_revenue";
    public const string AF_WATCH_AD = "af_watch_ad";

    // The publisher's scheme
    public const string W_RATE_STAR = "w_rate_star";
    /// <summary>
    /// The market page has a second name, OPEN_MARKET, with the value OpenMarketRatePage. Mixing
    /// the two would split the counts.
    /// </summary>
    public const string W_OPEN_MARKET = "w_open_market_rate_page";
    public const string W_GUIDE = "w_guide";
    public const string W_CHECK_IN = "w_check_in";
    public const string W_SIGNUP = "w_sign_up";
    public const string W_COIN_ACQUIRED = "w_coin_acquired";
    public const string W_COIN_USED = "w_coin_used";
    public const string W_LEVEL_UP = "w_level_up";
    public const string W_TOOL_ACQUIRED = "w_tool_acquired";
    public const string W_TOOL_UPDATE = "w_tool_update";
    public const string W_TOOL_USED = "w_tool_used";
    public const string W_TOOL_SOLD = "w_tool_sold";
    public const string W_GAME_MATCH = "w_game_match";
    public const string W_START_PLAY = "w_start_play";
    public const string W_END_PLAY = "w_end_play";
    public const string W_TASK = "w_task";
    public const string W_ADSCENE_SHOW = "w_adscene_show";
    /// <summary>
    /// The identifier starts with a small w, unlike the others in this group.
    /// </summary>
    public const string w_ADREWARD_CLICK = "w_adreward_click";
    /// <summary>
    /// The value puts the verb first, as w_open_share does below, while the identifiers put SHARE
    /// first.
    /// </summary>
    public const string W_SHARE_START = "w_start_share";
    public const string W_SHARE_OPEN = "w_open_share";
    public const string W_WITHDRAW = "w_withdraw";
    public const string W_WITHDRAW_FAIL = "w_withdraw_fail";
    public const string W_PURCHASE_REQUEST = "w_purchase_request";
    public const string W_PURCHASE_FAILED = "w_purchase_failed";
    public const string W_PURCHASE_SUCCESS = "w_purchase_success";
    public const string W_PURCHASE_CANCEL = "w_purchase_cancel";
    public const string W_LOG_IN = "w_log_in";
    public const string W_LOGOUT = "w_log_out";
    /// <summary>
    /// The one value in this group without the w_ prefix, so a filter on that prefix misses it.
    /// </summary>
    public const string W_FIRST_GET_COINS = "first_get_coin";
    /// <summary>
    /// The numbers are not padded with zeros, so sorting by text puts w_key_behavior10 before
    /// w_key_behavior2.
    /// </summary>
    public const string W_KEY_BEHAVIOR_1 = "w_key_behavior1";
    public const string W_KEY_BEHAVIOR_2 = "w_key_behavior2";
    public const string W_KEY_BEHAVIOR_3 = "w_key_behavior3";
    public const string W_KEY_BEHAVIOR_4 = "w_key_behavior4";
    public const string W_KEY_BEHAVIOR_5 = "w_key_behavior5";
    public const string W_KEY_BEHAVIOR_6 = "w_key_behavior6";
    public const string W_KEY_BEHAVIOR_7 = "w_key_behavior7";
    public const string W_KEY_BEHAVIOR_8 = "w_key_behavior8";
    public const string W_KEY_BEHAVIOR_9 = "w_key_behavior9";
    public const string W_KEY_BEHAVIOR_10 = "w_key_behavior10";
    public const string W_KEY_BEHAVIOR_11 = "w_key_behavior11";

    // Levels
    public const string EVENTID_STARTLEVEL = "Event_StartLevel";
    public const string EVENTID_OVERLEVEL = "Event_OverLevel";
    public const string EVENTID_DYING = "Event_Dying";
    /// <summary>
    /// The value ends in ReviveLevel, although the identifier says only REVIVE.
    /// </summary>
    public const string EVENTID_REVIVE = "Event_ReviveLevel";
    public const string LEVELID_BEGIN = "Level_Begin";
    /// <summary>
    /// Differs from EVENTID_OVERLEVEL, whose value is Event_OverLevel. The Level_ and Event_ names
    /// are separate strings and are not interchangeable.
    /// </summary>
    public const string LEVELID_OVER = "Level_Over";
    public const string LEVELID_SCORE = "Level_Score";
    public const string CHALLENGE_LEVENT = "Level_Challenge";

    // Sharing and the market
    public const string SHARE_POSTCARD = "Share2Social";
    public const string OPEN_MARKET = "OpenMarketRatePage";
    public const string CROSS_EXT = "CrossExt";

    // Purchases
    public const string PURCHASE_REQUEST = "PurchaseRequest";
    public const string PURCHASE_FAILED = "PurchaseFailed";
    /// <summary>
    /// One of three spellings for a purchase, beside w_purchase_success and PURCHASE.
    /// </summary>
    public const string PURCHASE_SUCCESS = "PurchaseSuccess";
    public const string PURCHASE_CANCEL = "PurchaseCancel";
    /// <summary>
    /// Has no counterpart among the W_PURCHASE names, which cover request, failure, success and
    /// cancel.
    /// </summary>
    public const string PURCHASE_PRODUCT_FAILED = "ProductRequestFailed";

    // Ad states, impressions and their parameters
    public const string REWARD_VIDEO_STATE = "RewardVideoState";
    public const string INTERSTITIAL_STATE = "InterstitialState";
    /// <summary>
    /// The values put IPU in front, while the identifiers put it last.
    /// </summary>
    public const string REWARD_VIDEO_IPU = "IPU_RewardVideo";
    public const string INTERSTITIAL_IPU = "IPU_Interstitial";
    public const string IMPRESSION_VIDEO = "Impression_Video";
    /// <summary>
    /// Shortened to Inter, where the state and IPU names spell out Interstitial.
    /// </summary>
    public const string IMPRESSION_INTERSTITIAL = "Impression_Inter";
    /// <summary>
    /// Not the same string as TT_AD_SHOW, which is ad_show.
    /// </summary>
    public const string AD_DISPLAY = "ShowAD";
    public const string AD_IN_CD = "c_ads_in_cd";
    public const string MIXVIEW_STATE = "MixViewState";
    /// <summary>
    /// The identifier mentions video, but the value is only IPU_MixView.
    /// </summary>
    public const string MIXVIEW_VIDEO_IPU = "IPU_MixView";
    public const string IMPRESSION_MIXVIEW = "Impression_MixView";
    public const string W_AD_IMP = "w_ad_imp";
    /// <summary>
    /// The TT_ prefix exists only in the identifiers; none of these values carries it.
    /// </summary>
    public const string TT_AD_SHOW = "ad_show";
    public const string TT_AD_POSITION = "ad_position";
    public const string TT_IS_AD_SUCCESS = "is_success";
    public const string TT_AD_CLICK = "ad_button_click";
    public const string TT_AD_VIEW = "ad_view";
    public const string TT_AD_COMPLETE = "is_completed";

    // Panels and pages
    public const string PANEL_EVENT = "PanelEvent";
    public const string SINGLE_PANEL_EVENT = "SinglePanelEvent";
    public const string W_PAGE_VIEW = "w_page_view";
    /// <summary>
    /// The value is w_click, without the word page that W_PAGE_VIEW has.
    /// </summary>
    public const string W_PAGE_CLICK = "w_click";

    // Login statistics
    public const string LOGIN_COUNT_INDAY = "Login_Count_InDay";
    /// <summary>
    /// The value contains Count, like that of LOGIN_COUNT_INDAY, although this identifier leaves it
    /// out.
    /// </summary>
    public const string LOGIN_OUTDAY = "Login_Count_OutDay";
    public const string LOGIN_DAILY_COUNT = "Login_Daily_Count";
    public const string LOGIN_DAILY_TIMES = "Login_Daily_Times";

    // Advertisers' standard events
    public const string START_APP = "START_APP";
    /// <summary>
    /// In this group each value repeats its identifier in capitals, so the case must be kept.
    /// </summary>
    public const string PAGE_VIEW = "PAGE_VIEW";
    public const string REGISTER = "REGISTER";
    public const string VIEW_CONTENT = "VIEW_CONTENT";
    public const string CONSULT = "CONSULT";
    public const string ADD_TO_CART = "ADD_TO_CART";
    public const string PURCHASE = "PURCHASE";
    public const string SEARCH = "SEARCH";
    public const string ADD_TO_WISHLIST = "ADD_TO_WISHLIST";
    public const string INITIATE_CHECKOUT = "INITIATE_CHECKOUT";
    public const string COMPLETE_ORDER = "COMPLETE_ORDER";
    public const string DOWNLOAD_APP = "DOWNLOAD_APP";
    public const string RATE = "RATE";
    public const string RESERVATION = "RESERVATION";
    public const string SHARE = "SHARE";
    public const string APPLY = "APPLY";
    public const string CLAIM_OFFER = "CLAIM_OFFER";
    public const string NAVIGATE = "NAVIGATE";
    public const string PRODUCT_RECOMMEND = "PRODUCT_RECOMMEND";

    // Ad-revenue and early-day milestones
    public const string AdLTV_OneDay_Top10Percent = "AdLTV_OneDay_Top10Percent";
    /// <summary>
    /// From here to the end of the class values equal identifiers, but renaming an identifier does
    /// not change its string.
    /// </summary>
    public const string AdLTV_OneDay_Top20Percent = "AdLTV_OneDay_Top20Percent";
    public const string AdLTV_OneDay_Top30Percent = "AdLTV_OneDay_Top30Percent";
    public const string AdLTV_OneDay_Top40Percent = "AdLTV_OneDay_Top40Percent";
    public const string AdLTV_OneDay_Top50Percent = "AdLTV_OneDay_Top50Percent";
    public const string Total_Ads_Revenue_001 = "Total_Ads_Revenue_001";
    public const string FirstDay_LevelEvents_ThirtyPercent = "FirstDay_LevelEvents_ThirtyPercent";
    public const string FirstDay_LevelEvents_FortyPercent = "FirstDay_LevelEvents_FortyPercent";
    /// <summary>
    /// Thirty-five follows forty here and in the reward-video names below; the order of declaration
    /// has no effect.
    /// </summary>
    public const string FirstDay_LevelEvents_ThirtyFivePercent = "FirstDay_LevelEvents_ThirtyFivePercent";
    public const string FirstDay_RewardVideo_ThirtyPercent = "FirstDay_RewardVideo_ThirtyPercent";
    public const string FirstDay_RewardVideo_FortyPercent = "FirstDay_RewardVideo_FortyPercent";
    public const string FirstDay_RewardVideo_ThirtyFivePercent = "FirstDay_RewardVideo_ThirtyFivePercent";
    public const string FirstDay_withdraw_success = "FirstDay_withdraw_success";
    /// <summary>
    /// A different name from FirstDay_withdraw_success, so reporting one does not count towards the
    /// other.
    /// </summary>
    public const string Daily_withdraw_success = "Daily_withdraw_success";
    public const string af_purchase = "af_purchase";
    public const string af_app_opened = "af_app_opened";
    public const string Pass_Level_10 = "Pass_Level_10";
    public const string Pass_Level_15 = "Pass_Level_15";
    public const string c_end_play_ox = "c_end_play_ox";
}
