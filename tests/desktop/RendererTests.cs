/*
 * Has the fixture program draw its test cards to PNG files under each edge smoothing, then
 * compares chosen pixels with the colours that the cards expect. The files are read only after the
 * program has exited with code 0, and mismatches are gathered so that one failure lists them
 * together.
 */
using System.Collections.Generic;
using System.IO;
using System.Numerics;
using Tern;
using Tern.Graphics;
using Xunit;

namespace Kestrow.Desktop.Tests;

public class RendererTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    [Theory]
    [InlineData(EdgeSmoothing.Filter)]
    [InlineData(EdgeSmoothing.Multisample)]
    public void EveryTestCardShowsItsColours(EdgeSmoothing smoothing)
    {
        using var program = ChildProcess.Fixture(display.Name, "cards", smoothing.ToString());
        program.ReadToExit(expectedCode: 0);

        List<string> faults = [];
        foreach ((string name, TestCard card) in TestCard.All)
        {
            Texture? picture = Texture.Decode(File.ReadAllBytes(Path.Combine(program.Folder, name + ".png")));
            Assert.NotNull(picture);
            foreach ((float x, float y, Color expected) in card.Expected)
            {
                Color found = picture.GetPixel((int)(x * picture.Width), (int)(y * picture.Height));
                // 0.03 lets one channel stray by 7 of 255 levels but not by 8.
                if (Vector4.Distance(found.ToVector4(), expected.ToVector4()) > 0.03f)
                    faults.Add($"{name} at {x}, {y}: {found} instead of {expected}");
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
