/*
 * Covers the collections of sprites, meshes and sounds, the components that load from them, and
 * the MemoryMgr display. BuiltIn registers an asset and returns its name; a component is then
 * given names, and Host.Step lets asynchronous loads finish. The tests check what is shown in
 * between, and through the reference counts and the totals of ResMgr and ResLoader that loaders
 * are handed back.
 */
using Tern;
using Tern.Audio;
using Tern.Graphics;
using Tern.UI;
using Xunit;

namespace Ostrel.Tests;

public sealed class ResourceHelperTests : ResourceTest
{
    [Fact]
    public void AddingToACollectionBeforeAnyLookupKeepsItsStoredList()
    {
        var atlas = new SpritesData { spritesList = [SpriteNamed("stored")] };
        var meshes = new MeshHolder { meshList = [MeshNamed("stored")] };
        var clips = new AudioClipData { audioClipList = [new AudioClip([0f]) { Name = "stored" }] };

        // No Find has run before this, so adding must first take in the stored list; otherwise the
        // stored sprite would be lost or the next line would add its name twice.
        atlas.AddSprite(SpriteNamed("new"));
        atlas.AddSprite(SpriteNamed("stored"));
        meshes.AddMesh(MeshNamed("new"));
        clips.AddAudioClip(new AudioClip([0f]) { Name = "new" });

        // Two sprites were added, but the name stored was taken already, so the count is 2 and
        // Find returns the older object.
        Assert.Equal((2, 2, 2), (atlas.spritesList.Count, meshes.meshList.Count, clips.audioClipList.Count));
        Assert.Same(atlas.spritesList[0], atlas.Find("stored"));
    }

    [Fact]
    public void OfEqualNamesTheLastSpriteAndTheFirstMeshAreFound()
    {
        Sprite last = SpriteNamed("a");
        Mesh first = MeshNamed("a");
        string atlas = BuiltIn("Atlas", () => new SpritesData { spritesList = [SpriteNamed("a"), last] });
        var handler = new SpritesHandler(
            [new SpritesData { spritesList = [SpriteNamed("a")] }, (SpritesData?)LoaderOf().LoadSync(atlas), null]);

        // The later set wins over the earlier one, and within it the later sprite. The null at the
        // end of the list is passed over.
        Assert.Same(last, handler.FindSprite("a"));
        Assert.Same(last, LoaderOf().FindSprite(atlas, "a"));
        // Meshes go the other way: the first of a name is kept.
        Assert.Same(first, new MeshHolder { meshList = [first, MeshNamed("a")] }.Find("a"));
    }

    [Fact]
    public void TheOldMeshAndItsCollectionStayUntilTheNewOneHasArrived()
    {
        string hats = BuiltIn("Hats", () => new MeshHolder { meshList = [MeshNamed("cap"), MeshNamed("fez")] });
        string shoes = BuiltIn("Shoes", () => new MeshHolder { meshList = [MeshNamed("boot")] });
        var renderer = new SceneObject("Model").Add<MeshRenderer>();
        var updater = renderer.Object.Add<MeshUpdater>();
        updater.SetMesh(hats, "cap");
        updater.m_AsyncLoad = true;
        // The collection is loaded already, so fez appears without a step even in asynchronous
        // mode, and the count of references stays at 1.
        updater.SetMesh(hats, "fez");

        updater.SetMesh(shoes, "boot");
        // The shoes are still loading. Releasing the hats now would take away the mesh on display.
        Assert.Equal(("fez", 1), (renderer.Mesh!.Name, ResMgr.S.GetRes(hats)!.refCount));
        Host.Step(3);
        Assert.Equal(("boot", null), (renderer.Mesh.Name, ResMgr.S.GetRes(hats)));

        updater.DestroyNow();
        Assert.Equal(0, ResLoader.activeResLoaderCount);
    }

    [Fact]
    public void ACollectionThatArrivesAfterAnotherWasAskedForLeavesTheMeshAlone()
    {
        string hats = BuiltIn("Hats", () => new MeshHolder { meshList = [MeshNamed("cap")] });
        string shoes = BuiltIn("Shoes", () => new MeshHolder { meshList = [MeshNamed("boot")] });
        var renderer = new SceneObject("Model").Add<MeshRenderer>();
        var updater = renderer.Object.Add<MeshUpdater>();
        updater.SetMesh(hats, "cap");
        updater.m_AsyncLoad = true;

        updater.SetMesh(shoes, "boot");
        // Replaces the request for the shoes while it is still running. The shoes must not be
        // shown when they arrive, and the missing collection brings one error and no change of
        // mesh.
        updater.SetMesh(InternalRes.PREFIX_KEY + "Missing", "cap");
        Host.Step(3);

        Assert.Equal("cap", renderer.Mesh?.Name);
        Assert.Single(Errors);
    }

    [Fact]
    public void ACollectionThatIsLoadedAlreadyLetsThePreviousOneGoAtOnce()
    {
        string hats = BuiltIn("Hats", () => new MeshHolder { meshList = [MeshNamed("cap")] });
        string shoes = BuiltIn("Shoes", () => new MeshHolder { meshList = [MeshNamed("boot")] });
        var other = new SceneObject("Other").Add<MeshRenderer>().Object.Add<MeshUpdater>();
        var renderer = new SceneObject("Model").Add<MeshRenderer>();
        var updater = renderer.Object.Add<MeshUpdater>();
        // The other updater keeps the shoes loaded, so the switch below finds them ready and has
        // nothing to wait for.
        other.SetMesh(shoes, "boot");
        updater.SetMesh(hats, "cap");

        // The new mesh is set within this call, so the hats have no user left and are gone after
        // one step.
        updater.SetMesh(shoes, "boot");
        Host.Step();

        Assert.Equal(("boot", null), (renderer.Mesh?.Name, ResMgr.S.GetRes(hats)));
    }

    [Fact]
    public void LoadingComponentsShowWhatWasAskedLastAndHandTheirLoadersBack()
    {
        var host = UIRect.Create("Host").Object;
        var (image, renderer) = (host.Add<RawImage>(), host.Add<SpriteRenderer>());
        var (texture, sprite) = (host.Add<AsyncTexture>(), host.Add(new AsyncSpriteRenderer { m_IsAsync = true }));
        foreach (string name in (string[])["first", "second"])
        {
            texture.texturePath = BuiltIn("Textures/" + name, () => new Texture(1, 1));
            sprite.Load(BuiltIn("Sprites/" + name, () => SpriteNamed(name)));
        }
        // An empty name is no request: it neither clears the sprite nor cancels the load of the
        // second one.
        sprite.Load("");
        // The image stays off until its texture arrives, so it does not show an empty area.
        Assert.False(image.Enabled);

        Host.Step(3);
        Assert.Equal((true, "second", "second"), (image.Enabled, image.Texture!.Name, renderer.Sprite!.Name));

        host.DestroyNow();
        Host.Step();
        // Neither the replaced first assets nor the second ones may stay loaded once the
        // components are destroyed.
        Assert.Equal((0, 0), (ResLoader.activeResLoaderCount, ResMgr.S.totalResCount));
    }

    [Fact]
    public void ATextureComponentWithoutItsImageTakesNoNewName()
    {
        var texture = new SceneObject("Bare").Add<AsyncTexture>();

        // There is no RawImage on this object to show a texture, so the name is not kept and no
        // load begins.
        texture.texturePath = BuiltIn("Textures/first", () => new Texture(1, 1));

        Assert.Null(texture.texturePath);
        Assert.Equal(0, ResMgr.S.totalResCount);
    }

    [Fact]
    public void TheMemoryManagerShowsTheCountersAndWarnsOnceForEachExcursion()
    {
        LoaderOf().LoadSync(BuiltIn("Text"));
        // Puts the other limit out of reach, so that the first round can trip the heap limit
        // alone.
        MemoryMgr.S.m_MaxMemoryUse = int.MaxValue;
        // The first 0 is exceeded and warns, the second is still the same excursion and stays
        // silent. The largest int brings use below the limit, and the last 0 exceeds it again.
        foreach (int limit in (int[])[0, 0, int.MaxValue, 0])
        {
            MemoryMgr.S.m_MaxHeapMemoryUse = limit;
            MemoryMgr.S.MonitorMemorySize();
        }
        Host.Step();

        // Below the near mark the limit is not tested, so coming back over it is the same excursion.
        Assert.Single(Errors);
        Assert.Equal((false, true), (MemoryMgr.s_isFreeMemory, MemoryMgr.s_isFreeHeapMemory));
        Assert.EndsWith("ResLoader:1, Res:1, AB:0", MemoryMgr.S.GetInChildren<Label>()!.Text);

        // The same course for the other limit adds exactly one error, which makes two in all.
        foreach (int limit in (int[])[0, int.MaxValue, 0])
        {
            MemoryMgr.S.m_MaxMemoryUse = limit;
            MemoryMgr.S.MonitorMemorySize();
        }
        Assert.Equal(2, Errors.Count);
        Assert.True(MemoryMgr.s_isFreeMemory2);
    }

    private static Sprite SpriteNamed(string name) => new(new Texture(1, 1)) { Name = name };

    private static Mesh MeshNamed(string name) => new([], []) { Name = name };
}
