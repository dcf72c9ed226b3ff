/*
 * Checks the values that are read from the Android side: the device id and the install referrer.
 * Both have a fallback for the time before, or without, an answer.
 */
using Kestrow.Platform;
using Kestrow.Testing;
using Tern;
using Xunit;

namespace Ostrel.Services.Tests;

public sealed class DeviceBridgeTests : EngineTest
{
    [Fact]
    public void TheDeviceIdFallsBackWithoutAnAndroidId()
    {
        Assert.Equal($"android_{Device.UniqueId}", DeviceID.Get());
        Assert.Single(Logged(Severity.Error));

        // A device without an Android id gives the same prefix as no device. Once set, the id is
        // used at the next call.
        var device = AndroidDevice.Install();
        Assert.Equal("android", DeviceID.GetAndroidID());
        device.Settings.AndroidId = "f00d";
        Assert.Equal($"f00d_{Device.UniqueId}", DeviceID.Get());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnInstallCountsAsOrganicUntilTheHostAnswers(bool organic)
    {
        AndroidDevice.Install().InstallReferrer.IsOrganic = organic;
        var bus = new BusRecorder(SDKEventID.OnAFStatusFetched);
        var referrer = InstallReferrerMgr.S;

        referrer.GetInstallReferer();
        // Even for a non-organic install both flags are false until the next step delivers the
        // answer.
        Assert.Equal((false, false), (referrer.isInit, referrer.isNonOrganicUser));
        Host.Step();

        Assert.Equal((true, !organic, 1), (referrer.isInit, referrer.isNonOrganicUser, bus.Count));
    }
}
