/*
 * Checks that the ratio follows the language of the system, which has to be set before the
 * restart.
 */
using System.Globalization;
using Kestrow.Testing;
using Xunit;

namespace Ostrel.Services.Tests;

public sealed class LanguageRatioTests : EngineTest
{
    [Theory]
    [InlineData("en-GB", 1f)]
    [InlineData("es-MX", 0.6f)]
    [InlineData("ko-KR", 0.36f)]
    [InlineData("th-TH", 0.1f)]
    public void TheSystemsLanguageHasItsHighestRatio(string culture, float ratio)
    {
        Info = Info with { Culture = CultureInfo.GetCultureInfo(culture) };
        Restart();
        // Choosing another language in the game must not change the ratio.
        I18Mgr.S.SwitchLanguage(SystemLanguage.Japanese);

        Assert.Equal(ratio, UtilityMgr.S.getRatio());
    }
}
