using System.Collections.Generic;
using Kestrow.Platform;
using Kestrow.Templates;
using Kestrow.Testing;
using Tern;
using Tern.Input;
using Tern.UI;
using Xunit;

namespace Ostrel.Tests;

public class DeviceTests : EngineTest
{
    private readonly AndroidDevice m_Device;
    private readonly List<string> m_Calls = [];

    public DeviceTests() => m_Device = AndroidDevice.Install();

    [Theory]
    [InlineData(480, 1080, 359, DisplayMetricsUtil.ResolutionType.xhdpi, DisplayMetricsUtil.ScreenSize.smartphone)]
    [InlineData(240, 1600, 1066, DisplayMetricsUtil.ResolutionType.hdpi, DisplayMetricsUtil.ScreenSize.tablet)]
    [InlineData(0, 300, 299, DisplayMetricsUtil.ResolutionType.mdpi, DisplayMetricsUtil.ScreenSize.smartphoneSmall)]
    public void TheDisplayIsClassedOnceByItsDensityAndShortSide(
        int dpi, int width, int points, DisplayMetricsUtil.ResolutionType density, DisplayMetricsUtil.ScreenSize size)
    {
        Screen.Dpi = dpi;
        Screen.Resize(width, 2 * width);
        Assert.Equal(points, DisplayMetricsUtil.GetShortSideInDP());
        Assert.Equal(density, DisplayMetricsUtil.GetResolutionType());
        Assert.Equal(size == DisplayMetricsUtil.ScreenSize.tablet, DisplayMetricsUtil.IsScreenSizeTablet());

        Screen.Resize(100, 100);
        DisplayMetricsUtil.IsScreenSizeSmartphone();
        Assert.Equal(size, DisplayMetricsUtil.GetScreenSize_DEBUG());
    }

    [Fact]
    public void PermissionsAreAnsweredLaterAndAGrantedOneIsNotAskedAgain()
    {
        m_Device.Permissions.Decide = name =>
            name == "camera" ? PermissionService.Answer.Granted : PermissionService.Answer.Denied;
        CustomExtensions.RequestPermissions(
            ["camera", "contacts"], name => m_Calls.Add($"+{name}"), name => m_Calls.Add($"-{name}"), null);
        Assert.Empty(m_Calls);
        Host.Step();

        CustomExtensions.RequestPermission("camera", m_Calls.Add, m_Calls.Add, m_Calls.Add);
        Host.Step();
        Assert.Equal(["+camera", "-contacts"], m_Calls);
    }

    [Fact]
    public void CopyingTellsThePlayerWithAToast()
    {
        GameTemplates.Register();
        PanelData.PREFIX_PATH = "Resources/UI/Panels/{0}";
        UIDataTable.AddPanelData(EngineUI.FloatMessagePanel, null, "Common/FloatMessagePanel");

        ClipboardFacade.SetText("KR-42", "Code copied");

        Assert.Equal("KR-42", ClipboardFacade.GetText());
        RunUntil(() => Scenes.FindAll<Label>().Exists(label => label.Text == "Code copied"), limitSeconds: 1);
    }

    [Fact]
    public void BuzzingHeedsThePlayersSwitch()
    {
        m_Device.Activity.Vibrator.Requested += (pattern, _) => m_Calls.Add($"{pattern[^1]}");
        CustomExtensions.DoBuzz(30);
        Preferences.SetInt("BuzzState", 0);
        CustomExtensions.DoBuzz(40);

        Assert.Equal(["30"], m_Calls);
    }

    [Fact]
    public void OnlyEveryOtherUnhandledBackKeyReachesTheDefaultListener()
    {
        int press = 0;
        var tracker = new KeyCodeTracker();
        tracker.SetDefaultProcessListener(() => m_Calls.Add($"{press}"));
        AppLoopMgr.S.onUpdate += tracker.LateUpdate;
        EventSystem.S.Register(EngineEventID.BackKeyDown, (_, param) =>
        {
            if (++press == 1)
                ((KeyCodeEventInfo)param[0]).Process();
        });

        for (int i = 0; i < 4; i++)
        {
            Host.TapKey(Key.Escape);
            Host.Step(2);
        }

        Assert.Equal(["2", "4"], m_Calls);
    }
}
