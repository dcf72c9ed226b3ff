using System;
using System.Collections.Generic;
using System.Linq;
using Kestrow.Platform;

namespace Ostrel.Ads.Tests;

/// <summary>Switches the mediation layer on, with the mediation SDK's stand-in and scripted networks.</summary>
public abstract class MediationTest : LiveAdsTest
{
    /// <summary>A little more than a waterfall's period.</summary>
    protected const float Tick = 3.1f;

    protected MediationTest()
    {
        Start();
        UIDataTable.AddPanelData(SDKUI.AdDisplayer, null, "Common/AdDisplayer", singleton: false, cacheCount: 1);
        Ads.InitSupportedAdapter(SDKConfig.S);
        StartCalls = Sdk.TakeCalls();
        AddNetwork(new ScriptedAdapter("fake"));
    }

    protected static AdsMgr Ads => AdsMgr.S;

    protected ZondraXLibrary Sdk => StandIns.ZondraX;

    /// <summary>What the SDK was told when its adapter started.</summary>
    protected List<string> StartCalls { get; }

    protected static bool AddNetwork(ISDKAdapter adapter)
    {
        var record = new SDKAdapterConfig();
        SDKAdapterRegistry.Register(record.adapterClassName, () => adapter);
        return Ads.RegisterAdapter(SDKConfig.S, record);
    }

    /// <summary>Files an interface with units given as "id|platform|eCPM". A unit's id is also the network's.</summary>
    protected static T AddInterface<T>(string name, int type, params string[] units) where T : AdInterface, new()
    {
        TDAdConfigTable.Parse(Table(
            "Id|AdPlatform|Ecpm|UnitIDAndroid|AdType|AdInterface",
            [.. units.Select(unit => $"{unit}|{unit.Split('|')[0]}|{type}|{name}")]));
        var adInterface = new T();
        adInterface.InitAdInterface(name, type);
        Ads.Add(adInterface);
        return adInterface;
    }

    protected static AdPlacement AddPlacement(
        string id,
        string first,
        string second = "",
        int interval = 0,
        int group = -1,
        int wait = 0,
        bool isEnable = true,
        bool rewardsDisabled = false)
    {
        TDAdPlacementTable.Parse(Table(
            "Id|AdInterface0|AdInterface1|IsEnable|RewardWhenDisable|TimeInterval|TimeIntervalGroup|MaxWaitTime",
            $"{id}|{first}|{second}|{isEnable}|{rewardsDisabled}|{interval}|{group}|{wait}"));
        var placement = new AdPlacement(TDAdPlacementTable.dataList[0]);
        Ads.Add(placement);
        return placement;
    }

    /// <summary>Sets remote values, given as "key|value".</summary>
    protected static void SetRemote(params string[] values) => TDRemoteConfigTable.Parse(Table("Id|Value", values));

    protected static ScriptedHandler Handler(AdInterface adInterface, int rank = 0) =>
        (ScriptedHandler)adInterface.adHandlers[rank];

    /// <summary>Gives one of the SDK's units an ad source.</summary>
    protected void Stock(string unit, ZxAdType type, float ecpm = 0) =>
        Sdk.Stock(new ZxAdUnit(unit, type, new ZxLineItem(unit) { Ecpm = ecpm }));

    /// <summary>Lets time pass, with the SDK's thread keeping up.</summary>
    protected void Run(float seconds = 0.1f)
    {
        for (int frames = (int)(seconds / Host.FrameSeconds); frames > 0; frames--)
        {
            Sdk.Drain();
            Host.Step();
        }
    }

    /// <summary>Records the arguments of an event on the bus.</summary>
    protected static List<object?> Listen<T>(T key) where T : IConvertible
    {
        List<object?> heard = [];
        EventSystem.S.Register(key, (_, args) => heard.Add(args.FirstOrDefault()));
        return heard;
    }
}
