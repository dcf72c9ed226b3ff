/*
 * Collects the settings of one full-screen ad request and starts its display. The setters return
 * the builder itself so that calls can be chained, and Show, which comes last, checks the
 * placement, stores the tag and hands the builder to the displayer panel. The CustomAdTag methods
 * report under that tag, so they send nothing until Show has been given one.
 */
using System.Collections.Generic;
using static Ostrel.DataAnalysisDefine;

namespace Ostrel;

public sealed partial class AdDisplayer
{
    /// <summary>Receives the outcome of a display, once, when its panel closes.</summary>
    public delegate void AdShowResultDelegate(
        bool isShowSuccess, bool isRewardSuccess, bool isClickAd, string? rewardID);

    /// <summary>Begins a request: <c>AdDisplayer.Builder().SetPlacementID(id).Show(tag)</c>.</summary>
    public static AdDisplayerBuilder Builder() => new();

    /// <summary>A request for a full-screen ad.</summary>
    public sealed class AdDisplayerBuilder
    {
        private string? m_PlacementID;
        private string? m_RewardID;
        private AdShowResultDelegate? m_OnAdShowResultCallback;
        private bool m_ForceShow;
        private string? m_AdTag;

        /// <summary>The label of the display's analytics events.</summary>
        public string? adTag => m_AdTag;

        /// <summary>Whether to show the ad even in no-ads mode.</summary>
        public bool forceShow => m_ForceShow;

        public string? rewardID => m_RewardID;
        public AdShowResultDelegate? onAdShowResultCallback => m_OnAdShowResultCallback;

        /// <summary>
        /// Looked up anew at each read, so it follows the current placement id. It is null when the
        /// id is null or empty.
        /// </summary>
        public TDAdPlacement? placementData =>
            string.IsNullOrEmpty(m_PlacementID) ? null : TDAdPlacementTable.GetData(m_PlacementID);

        public AdDisplayerBuilder SetPlacementID(string? id)
        {
            m_PlacementID = id;
            return this;
        }

        public AdDisplayerBuilder SetRewardID(string? id)
        {
            m_RewardID = id;
            return this;
        }

        public AdDisplayerBuilder SetForceShow(bool force)
        {
            m_ForceShow = force;
            return this;
        }

        /// <summary>
        /// Replaces any callback set before; it does not add to it.
        /// </summary>
        public AdDisplayerBuilder SetOnAdShowResultCallback(AdShowResultDelegate? callback)
        {
            m_OnAdShowResultCallback = callback;
            return this;
        }

        /// <summary>
        /// Counts the positions that GetAdInterfaceName knows, 0 and 1, whether or not the
        /// placement fills them, so a name within the count can still be null or empty.
        /// </summary>
        public int GetAdInterfaceCount() => 2;

        public string? GetAdInterfaceName(int index) => index switch
        {
            0 => placementData?.adInterface0,
            1 => placementData?.adInterface1,
            _ => null,
        };

        /// <summary>Opens the displayer. A placement without a row or an interface gets no answer.</summary>
        public void Show(string? tag)
        {
            // Only the first interface decides: a placement that names just adInterface1 is
            // refused as well. The refusal is logged and the result callback is not called.
            if (string.IsNullOrEmpty(GetAdInterfaceName(0)))
            {
                Log.e("Invalid First AD PlacementID.");
                return;
            }

            // Set before the panel opens, because the panel receives this same builder and the
            // event methods read the tag from it.
            m_AdTag = tag;
            // Only the first interface gets the tag as its scene; when none is found, the
            // assignment is skipped and the panel still opens.
            AdsMgr.S.GetAdInterfaceByPlacementID(m_PlacementID, 0)?.adSceneId = tag;
            UIMgr.S.OpenTopPanel(SDKUI.AdDisplayer, null, this);
        }

        /// <summary>
        /// Joins tag and state into one label: tag "shop" with state "open" reports "shop-open".
        /// </summary>
        public void CustomAdTag(string state)
        {
            if (!string.IsNullOrEmpty(adTag))
                DataAnalysisMgr.S.CustomEventWithAppsflyer(AD_DISPLAY, $"{adTag}-{state}");
        }

        /// <summary>
        /// Sends the tag and the state as two separate values of one event, where CustomAdTag joins
        /// them.
        /// </summary>
        public void CustomAdTag_Complex(string state)
        {
            if (string.IsNullOrEmpty(adTag))
                return;
            var values = new Dictionary<string, string> { [TT_AD_POSITION] = adTag, [TT_IS_AD_SUCCESS] = state };
            DataAnalysisMgr.S.CustomEventDic(TT_AD_SHOW, values);
        }

        public void CustomAdTag_RequestClick()
        {
            if (string.IsNullOrEmpty(adTag))
                return;
            DataAnalysisMgr.S.CustomEventDic(TT_AD_CLICK, new Dictionary<string, string> { [TT_AD_POSITION] = adTag });
        }
    }
}
