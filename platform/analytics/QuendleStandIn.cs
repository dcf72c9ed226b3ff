using System.Linq;
using System.Runtime.CompilerServices;
using Tern.Android;

namespace Kestrow.Platform;

/// <summary>Stands in for the Java class of the publisher's analytics SDK, and for its one instance.</summary>
public sealed class QuendleStandIn() : AnalyticsStandIn("quendle")
{
    /// <summary>False for an SDK that has no instance to give.</summary>
    public bool HasInstance { get; set; } = true;

    public QuendleStandIn? getInstance() => HasInstance ? this : null;

    public QuendleStandIn enableDebugMode(bool isOn) => Switch(isOn);

    public QuendleStandIn enableAppsFlyer(bool isOn) => Switch(isOn);

    public QuendleStandIn enableUmeng(bool isOn) => Switch(isOn);

    public QuendleStandIn enableFacebook(bool isOn) => Switch(isOn);

    public QuendleStandIn enableFireBase(bool isOn) => Switch(isOn);

    public void init(HostApplication context) => Note([]);

    public void setWhitelist(string names) => Note([names]);

    public void setBlacklist(string names) => Note([names]);

    public void setUserProperty(HostApplication context, string key, string value) => Note([key, value]);

    public void setUserAppId(HostApplication context, string id) => Note([id]);

    public void setEventProperty(HostApplication context, string key, string value) => Note([key, value]);

    public void removeEventProperty(HostApplication context, string key) => Note([key]);

    public void reportSignUpSuccess(HostApplication context, string type) => Report([type]);

    public void reportSignUpFailed(HostApplication context, string type, string why) => Report([type, why]);

    public void reportLogInSuccess(HostApplication context, string type) => Report([type]);

    public void reportLogInFailed(HostApplication context, string type, string why) => Report([type, why]);

    public void reportLogOutSuccess(HostApplication context) => Report([]);

    public void reportLogOutFailed(HostApplication context, string why) => Report([why]);

    public void reportUserADReward(HostApplication context, string id, string type, string description, string value) =>
        Report([id, type, description, value]);

    public void reportCustomEvent(HostApplication context, string name, JavaHashMap? values) =>
        Receive(name, values?.Entries.ToDictionary(entry => (string)entry.Key, entry => entry.Value));

    internal void Register() => AndroidBridge.RegisterObject("lu.vantor.quendle.QuendleSDK", this);

    private QuendleStandIn Switch(bool isOn, [CallerMemberName] string method = "")
    {
        Note([isOn], method);
        return this;
    }

    private void Report(string[] values, [CallerMemberName] string method = "") =>
        Receive($"{method}({string.Join(", ", values)})");
}
