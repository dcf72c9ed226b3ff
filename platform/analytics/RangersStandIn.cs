using System.Collections.Generic;
using Tern.Android;

namespace Kestrow.Platform;

/// <summary>Stands in for the Java classes of the event and A/B testing SDK. It runs no experiments.</summary>
public sealed class RangersStandIn() : AnalyticsStandIn("rangers")
{
    private const string Package = "com.bytedance.applog.";

    /// <summary>The values of the experiments that a test puts the player in.</summary>
    public Dictionary<string, object> Experiments { get; } = [];

    public string ExperimentVersion { get; set; } = "";

    public void init(PlayerActivity context, InitConfig config) => Note(config.TakeCalls());

    public void setUserUniqueID(string id) => Note([id]);

    public void onEventV3(string name) => Receive(name);

    public void onEventV3(string name, JavaJsonObject parameters) => Receive(name, parameters.Entries);

    public object? getAbConfig(string key, object? fallback) => Experiments.GetValueOrDefault(key) ?? fallback;

    public string getAbSdkVersion() => ExperimentVersion;

    internal void Register()
    {
        AndroidBridge.RegisterObject(Package + "AppLog", this);
        AndroidBridge.Register<InitConfig>(Package + "InitConfig");
        AndroidBridge.Register<Picker>(Package + "picker.Picker");
    }

    /// <summary>The settings that the SDK is started with.</summary>
    public sealed class InitConfig : RecordingStandIn
    {
        public InitConfig(string appId, string? channel) => Note([appId, channel], nameof(InitConfig));

        public InitConfig setUriConfig(int region) => Set(nameof(setUriConfig), region);

        public InitConfig setPicker(Picker picker) => Set(nameof(setPicker), null);

        public InitConfig setAbEnable(bool isOn) => Set(nameof(setAbEnable), isOn);

        public InitConfig setEnablePlay(bool isOn) => Set(nameof(setEnablePlay), isOn);

        public InitConfig setAutoStart(bool isOn) => Set(nameof(setAutoStart), isOn);

        private InitConfig Set(string method, object? value)
        {
            Note([value], method);
            return this;
        }
    }

    /// <summary>The SDK's tool for marking views.</summary>
    public sealed record Picker(HostApplication Application, InitConfig Config);
}
