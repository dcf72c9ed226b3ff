/*
 * Sends painted pictures through PNG, JPEG and block compression and reads pixels back to see what
 * survived. It needs no engine host, as textures are made, encoded and decoded directly. Bytes
 * that are no picture must give null instead of an exception.
 */
using System;
using System.Collections.Generic;
using System.Linq;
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
            // The canvas counts Y downwards, so this reddens the top half. The texture counts
            // upwards, which is why row 60 is expected red and row 3 blue.
            canvas.ClipRect(new SKRect(0, 0, 32, 32));
            canvas.Clear(SKColors.Red);
        });

        Texture? read = Texture.Decode(jpeg ? picture.EncodeJpeg() : picture.EncodePng());

        Assert.NotNull(read);
        Assert.Equal((32, 64), (read.Width, read.Height));
        Assert.True(read.GetPixel(5, 60) is { R: > 0.95f, B: < 0.05f });
        Assert.True(read.GetPixel(5, 3) is { R: < 0.05f, B: > 0.95f });
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 2)]
    public void CompressionKeepsFourColoursABlockAndHighQualityFindsTheRightOnes(bool highQuality, int wrong)
    {
        // Red and green in a checker: the box around them runs from black to yellow, through neither.
        var picture = new Texture(6, 4);
        // Six columns make one full 4 by 4 block and one cut off by the edge, so the colours are
        // gathered separately for each.
        for (int x = 0; x < 6; x++)
        {
            for (int y = 0; y < 4; y++)
                picture.SetPixel(x, y, (x + y) % 2 == 0 ? new Color(1, 0, 0, 1) : new Color(0, 1, 0, 0.5f));
        }
        int version = picture.Version;

        picture.Compress(highQuality);

        HashSet<Color> left = [], right = [];
        for (int x = 0; x < 6; x++)
        {
            for (int y = 0; y < 4; y++)
                (x < 4 ? left : right).Add(picture.GetPixel(x, y));
        }
        Assert.True(left.Count <= 4 && right.Count <= 4);
        Color[] expected = [new(1, 0, 0, 1), new(0, 1, 0, 0.5f)];
        // Counts the expected colours that no pixel of the full block comes near: both are lost at
        // low quality, none at high quality.
        Assert.Equal(wrong, expected.Count(colour => !left.Any(kept => Near(kept, colour))));
        // Pixel (1, 0) is one of the half transparent green ones. Near ignores alpha, so it is
        // checked here, for both qualities.
        Assert.Equal(0.5f, picture.GetPixel(1, 0).A, 0.01f);
        // The version must rise, since the pixels changed.
        Assert.True(picture.IsCompressed && picture.Version > version);
    }

    [Fact]
    public void BytesThatAreNoPictureDecodeToNull()
    {
        Assert.Null(Texture.Decode([]));
        Assert.Null(Texture.Decode("<html>Not found</html>"u8));
    }

    private static bool Near(Color first, Color second) =>
        MathF.Abs(first.R - second.R) + MathF.Abs(first.G - second.G) + MathF.Abs(first.B - second.B) < 0.05f;
}
