/*
 * Covers asset loads that finish between frames: background work, requests against zip bundles,
 * and requests for registered built-in resources. The first test follows one request from a worker
 * thread to the frame that completes it. The others follow loads to their result, then unload an
 * asset and load it again. Host.Step from the base class runs a frame, and a request that is still
 * pending settles there, so each test checks its state before and after that call.
 */
using System.IO;
using System.IO.Compression;
using System.Threading;
using Kestrow.Testing;
using Tern.Assets;
using Xunit;

namespace Tern.Tests;

public sealed class AssetRequestTests : EngineTest
{
    [Fact]
    public void ABackgroundRequestReportsItsShareAndIsDoneOnlyAtTheStartOfALaterFrame()
    {
        // Holds the worker between its report of one half and its return, so the test can look at
        // a request that is surely unfinished.
        using var gate = new ManualResetEventSlim();
        var made = new TextAsset("made");
        var request = AssetRequest<TextAsset>.InBackground("Test", progress =>
        {
            progress(0.5f);
            gate.Wait();
            return made;
        });

        // The report comes from another thread at an unknown moment, so this polls for up to 5000
        // ms instead of checking once.
        Assert.True(SpinWait.SpinUntil(() => request.Progress == 0.5f, 5000));
        Assert.Equal((false, null), (request.IsDone, request.Asset));
        gate.Set();
        // The worker has returned after this line, yet IsDone stays false until Host.Step, so
        // callers never see a request change in the middle of a frame.
        BackgroundWork.WaitForAll();
        Assert.False(request.IsDone);

        Host.Step();

        Assert.Equal((true, 1f), (request.IsDone, request.Progress));
        Assert.Same(made, request.Asset);
    }

    [Fact]
    public void BundleAndBuiltInRequestsEndWithTheAssetOrWithNone()
    {
        var zip = new MemoryStream();
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create, leaveOpen: true))
        {
            using var entry = archive.CreateEntry("art/price.txt").Open();
            entry.Write("10"u8);
        }
        // Writing left the stream at its end, and leaveOpen kept it usable after the archive was
        // closed, so it must be rewound before it is read as a bundle.
        zip.Position = 0;
        BuiltInResources.Register("Texts/Note", () => new TextAsset("note"));

        var bundle = AssetBundle.CreateAsync(zip);
        var broken = AssetBundle.CreateAsync(new MemoryStream([1, 2, 3]));
        var absent = AssetBundle.CreateAsync(null);
        var note = BuiltInResources.LoadAsync("Texts/Note");
        Assert.False(note.IsDone);
        Host.Step();

        Assert.Equal((null, null), (broken.Asset, absent.Asset));
        // Three bytes that are no zip cause the single warning; the null stream also ends without
        // an asset but adds no warning.
        Assert.Contains("A bundle could not be read", Assert.Single(Logged(Severity.Warning)));
        Assert.Same(BuiltInResources.Load("Texts/Note"), note.Asset);
        var price = bundle.Asset!.LoadAsync("price");
        // A name the bundle lacks gives null at once, before any frame has run, whereas price is
        // read after the next step.
        Assert.Null(bundle.Asset.LoadAsync("absent").Asset);
        Host.Step();
        Assert.Equal("10", ((TextAsset)price.Asset!).Text);
        Assert.Same(price.Asset, bundle.Asset.Load("price"));
        // Unloading through BuiltInResources also makes the bundle forget its copy, so the next
        // Load builds another object.
        BuiltInResources.UnloadAsset(price.Asset);
        Assert.NotSame(price.Asset, bundle.Asset.Load("price"));
    }

    [Fact]
    public void AnUnloadedAssetIsMadeAnewButNotDestroyed()
    {
        BuiltInResources.Register("Texts/Note", () => new TextAsset("note"));
        var first = BuiltInResources.Load("Texts/Note")!;

        BuiltInResources.UnloadAsset(first);

        Assert.True(first.IsAlive());
        Assert.NotSame(first, BuiltInResources.Load("Texts/Note"));
    }
}
