/*
 * Tests the resources that are fetched by address, NetText, NetImage and LocalMusic, and the
 * NetImageView component that shows a fetched picture. Pictures are served by a loopback server
 * and differ in width, so Shown can tell which one a view displays. Tests about late results hold
 * an answer back with a TaskCompletionSource and pump the host until another view or a later
 * picture proves that the result has arrived.
 */
using System;
using System.IO;
using System.Threading.Tasks;
using Kestrow.Testing;
using Tern;
using Tern.Audio;
using Tern.Graphics;
using Tern.UI;
using Xunit;

namespace Ostrel.Tests;

public sealed class FetchedResTests : ResourceTest
{
    private readonly LoopbackServer m_Server = new();

    protected override void OnDispose() => m_Server.Dispose();

    [Fact]
    public void ATextAndALocalSoundLoadAndWhatIsMissingOrUnreadableFails()
    {
        // A header for 8 kHz, 16 bits, one channel, and two samples.
        File.WriteAllBytes($"{DataPath}/a.wav", Convert.FromHexString(
            "524946462800000057415645666D74201000000001000100401F0000803E000002001000646174610400000000400040"));
        // Three of the five loads below must fail: the sound file with 2 appended does not exist,
        // /no is not served, and /text holds no picture.
        string text = "NetText:" + m_Server.Serve("/text", "héllo"), sound = $"LocalMusic:{DataPath}/a.wav";

        LoadToTheEnd(LoaderOf(
            text, sound, sound + "2", "NetText:" + m_Server.Url("/no"), "NetImage:" + m_Server.Url("/text")));

        Assert.Equal("héllo", ResMgr.S.GetRes(text)!.rawAsset);
        // Both samples are 0x4000, which is 16384 of 32768, hence 0.5.
        Assert.Equal([0.5f, 0.5f], ResMgr.S.GetAsset<AudioClip>(sound)!.Samples);
        Assert.Equal(3, Heard.FindAll(line => line.EndsWith("failed")).Count);
        Assert.Contains(Errors, line => line.StartsWith($"Res:file://{DataPath}/a.wav2, WWW Errors:"));
    }

    [Fact]
    public void AReusedResourceWithoutAnAddressKeepsNoneOfItsFormerOne()
    {
        var picture = NetImageRes.Allocate("NetImage:" + m_Server.Url("/1.png"));
        var sound = LocalAudioRes.Allocate($"LocalMusic:{DataPath}/a.wav");
        picture.Recycle2Cache();
        sound.Recycle2Cache();

        // The same object coming back shows that it was pooled, so an address left over from its
        // former use would be visible here.
        Assert.Same(picture, NetImageRes.Allocate("NetImage:"));
        Assert.Same(sound, LocalAudioRes.Allocate("LocalMusic:"));
        Assert.Equal(("", ""), (picture.url, sound.url));
    }

    [Fact]
    public void TwoViewsShareOneDownloadAndThePictureGoesWithTheLastOfThem()
    {
        NetImageView first = View(), second = View();
        // Picture is called once and both views get the same address, which must lead to a single
        // request.
        first.imageUrl = second.imageUrl = Picture(width: 3);
        Assert.Null(Shown(first));

        PumpUntil(() => Shown(first) == 3 && Shown(second) == 3);
        var texture = first.m_Image!.Texture;
        first.Object.DestroyNow();
        // The other view still uses the texture, so destroying the first must not take it away.
        Assert.True(texture.IsAlive());
        second.Object.DestroyNow();
        Host.Step();

        Assert.Single(m_Server.Requests);
        Assert.Equal((false, 0), (texture.IsAlive(), ResMgr.S.totalResCount));
    }

    [Theory]
    [InlineData(true, null)]
    [InlineData(false, 1)]
    public void TheLateResultOfAPreviousAddressIsIgnored(bool hideWhenLoading, int? shownMeanwhile)
    {
        TaskCompletionSource late = new(), latest = new();
        NetImageView view = View(), other = View();
        view.m_HideWhenLoading = hideWhenLoading;
        view.RegisterShowCallback(() => Heard.Add($"shown {Shown(view)}"));
        view.imageUrl = Picture(width: 1);
        PumpUntil(() => Shown(view) == 1);

        // The second view asks for the same picture and does want it. When it shows width 2, the
        // late result has arrived, and the first view can be checked for having ignored it.
        view.imageUrl = other.imageUrl = Picture(width: 2, late.Task);
        view.imageUrl = Picture(width: 3, latest.Task);
        late.SetResult();
        PumpUntil(() => Shown(other) == 2);
        // Picture 3 is still held back, so a view that hides while loading shows nothing and the
        // other still shows picture 1.
        Assert.Equal(shownMeanwhile, Shown(view));
        latest.SetResult();
        PumpUntil(() => Shown(view) == 3);

        Assert.Equal(["shown 1", "shown 3"], Heard);
    }

    [Fact]
    public void APictureKeptOverAnEmptyAddressGoesOnceAnotherIsAskedFor()
    {
        TaskCompletionSource later = new();
        var view = View();
        view.m_HideWhenLoading = false;
        view.imageUrl = Picture(width: 1);
        PumpUntil(() => Shown(view) == 1);
        var texture = view.m_Image!.Texture;

        view.imageUrl = "";
        // With hiding turned off, an empty address leaves the old picture in place.
        Assert.Equal(1, Shown(view));
        view.imageUrl = Picture(width: 2, later.Task);

        // The next real address removes the kept picture at once and destroys its texture,
        // although hiding is off and the new picture has not arrived.
        Assert.Equal((null, false), (Shown(view), texture.IsAlive()));
        later.SetResult();
        PumpUntil(() => Shown(view) == 2);
    }

    [Fact]
    public void ARefreshTriesAFailedPictureAgain()
    {
        var view = View();
        view.imageUrl = m_Server.Url("/4.png");
        PumpUntil(() => Errors.Count == 1);
        // Serves the address that has just failed. The view's address does not change, so only the
        // refresh can cause another attempt.
        Picture(width: 4);

        view.m_Refresh = true;
        view.OnValidate();

        PumpUntil(() => Shown(view) == 4);
        Assert.False(view.m_Refresh);
    }

    private static NetImageView View() => UIRect.Create("View").Object.Add<RawImage>().Object.Add<NetImageView>();

    /// <summary>The width of the picture on show, which tells the pictures apart.</summary>
    private static int? Shown(NetImageView view) =>
        view.m_Image!.Enabled && view.m_Image.Texture.IsAlive() ? view.m_Image.Texture.Width : null;

    /// <summary>
    /// The path follows from the width, so equal widths mean the same address. The answer waits for
    /// the given task, if there is one.
    /// </summary>
    private string Picture(int width, Task? after = null) =>
        m_Server.Serve($"/{width}.png", new Texture(width, 1).EncodePng(), after: after);
}
