/*
 * Checks the parts of the ad SDK that need no Android library: the dummy clients, the interactive
 * area builder and the conversion of image bytes to a texture. Each test calls the code directly
 * and shares no state with the others.
 */
using System;
using Kestrow.Testing;
using Tern.Graphics;
using Xunit;
using ZondraXAdSdk.Api;
using ZondraXAdSdk.Common;

namespace ZondraXAdSdk.Tests;

public sealed class CommonTests : EngineTest
{
    [Fact]
    public void TheClientsWithoutAnSdkAnswerWithEmptyValues()
    {
        var video = new DummyRewardedVideoClient();
        var log = new EventLog(video);

        // Loading and showing must both be harmless and raise no event, which the log attached
        // beforehand confirms.
        video.LoadAd();
        video.Show();

        Assert.False(video.IsReady());
        Assert.Null(video.GetRewardItem());
        Assert.Empty(log.Entries);
        Assert.Equal("", new DummyZondraXConfigUtilClient().GetChannel());
    }

    [Fact]
    public void TheWholeInteractiveAreaLeavesOutWhatIsNotTheAdsContent()
    {
        var area = InteractiveArea.All();

        Assert.False(area.HasAdChoicesLayout() || area.HasRootLayout() || area.HasCustomView());
        Assert.True(InteractiveArea.Builder().AddRatingTextView().HasRatingView());
    }

    [Fact]
    public void ImageBytesBecomeATextureOrFail()
    {
        // Encoding a real 3 by 2 texture gives valid PNG bytes, so the size can be checked after
        // the round trip. Null yields null, while undecodable bytes throw.
        var texture = Utils.GetTexture2DFromByteArray(new Texture(3, 2).EncodePng());
        var error = Assert.Throws<InvalidOperationException>(() => Utils.GetTexture2DFromByteArray([1, 2, 3]));

        Assert.Equal((3, 2), (texture?.Width, texture?.Height));
        Assert.Null(Utils.GetTexture2DFromByteArray(null));
        // The message is compared exactly, including its CRLF and the run of padding that the
        // alignment of 24 produces.
        Assert.Equal($"Could not load custom native template\r\n{"",24}image asset as texture", error.Message);
    }
}
