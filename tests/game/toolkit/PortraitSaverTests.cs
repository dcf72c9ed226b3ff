/*
 * Follows portraits from a render texture to a picture file and back to a sprite, through saving,
 * loading and deleting. No real graphics are used: a small device paints one red corner pixel when
 * the picture is read, and that pixel proves that the contents survived. The device has to be set
 * before a render texture is saved or made into a sprite.
 */
using System.IO;
using System.Linq;
using System.Numerics;
using Kestrow.Testing;
using Tern;
using Tern.Graphics;
using Xunit;

namespace Kestrow.Game.Tests;

public sealed class PortraitSaverTests : EngineTest
{
    private static readonly Color s_Red = new(1, 0, 0);

    [Theory]
    [InlineData("Me", "Me.png")]
    [InlineData("Me.PNG", "Me.PNG")]
    public void APortraitComesBackAsItWasDrawnUntilItIsDeleted(string name, string file)
    {
        Drawing.Device = new RedCorner();
        Assert.True(PortraitSaver.Save(new RenderTexture(200, 100), name));
        // The ending is added only when the name has none, and "Me.PNG" shows that its case does
        // not matter and is kept.
        Assert.Equal([file], Directory.GetFiles(Path.Combine(DataPath, "portrait")).Select(Path.GetFileName));

        var sprite = PortraitSaver.LoadTexture2Sprite(name)!;
        Assert.Equal((new Rect(0, 0, 200, 100), s_Red), (sprite.Rect, sprite.Texture.GetPixel(0, 0)));
        // A picture of 200 by 100 pixels covers 2 by 1 units, which is 100 pixels to a unit, and
        // starts at the origin, so its pivot is the lower left corner.
        var bounds = new SceneObject("Frame").Add(new SpriteRenderer { Sprite = sprite }).Bounds;
        Assert.Equal((Vector3.Zero, new Vector3(2, 1, 0)), (bounds.Min, bounds.Max));

        PortraitSaver.Delete(name);
        // The second call finds no file and must not throw.
        PortraitSaver.Delete(name);
        Assert.Null(PortraitSaver.LoadTexture2Sprite(name));
    }

    [Fact]
    public void SavingASpriteUsesItUpAndRestoresAMissingFolder()
    {
        Drawing.Device = new RedCorner();
        // This overload removes only an existing, empty folder, so the folder is there before
        // anything is saved.
        Directory.Delete(PortraitSaver.persistentDataPath4Portrait);
        var sprite = PortraitSaver.GetSprite(new RenderTexture(2, 2));
        PortraitSaver.SaveSprite(sprite, "Me");

        // Saving destroys the sprite's texture; a caller cannot go on showing it afterwards.
        Assert.False(sprite.Texture.IsAlive());
        Assert.Equal(s_Red, Texture.Decode(PortraitSaver.GetImageByte("Me"))!.GetPixel(0, 0));
    }

    [Fact]
    public void AFileThatIsNoPictureGivesNoSprite()
    {
        // The name is joined on directly, so the folder path has to end with a separator.
        File.WriteAllText(PortraitSaver.persistentDataPath4Portrait + "Me.png", "not a picture");
        Assert.Null(PortraitSaver.LoadTexture2Sprite("Me"));
    }

    private sealed class RedCorner : IGraphicsDevice
    {
        public void Draw(DrawList list)
        {
        }

        public void ReadPixels(RenderTexture? source, int x, int y, Texture picture) => picture.SetPixel(0, 0, s_Red);
    }
}
