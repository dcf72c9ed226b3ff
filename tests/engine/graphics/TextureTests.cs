using SkiaSharp;
using Tern.Graphics;
using Xunit;

namespace Tern.Tests;

public class TextureTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APictureSurvivesItsFileUprightAndInColour(bool jpeg)
    {
        Texture picture = Texture.Painted(32, 64, canvas =>
        {
            canvas.Clear(SKColors.Blue);
            canvas.ClipRect(new SKRect(0, 0, 32, 32));
            canvas.Clear(SKColors.Red);
        });

        Texture? read = Texture.Decode(jpeg ? picture.EncodeJpeg() : picture.EncodePng());

        Assert.NotNull(read);
        Assert.Equal((32, 64), (read.Width, read.Height));
        Assert.True(read.GetPixel(5, 60) is { R: > 0.95f, B: < 0.05f });
        Assert.True(read.GetPixel(5, 3) is { R: < 0.05f, B: > 0.95f });
    }

    [Fact]
    public void BytesThatAreNoPictureDecodeToNull()
    {
        Assert.Null(Texture.Decode([]));
        Assert.Null(Texture.Decode("<html>Not found</html>"u8));
    }
}
