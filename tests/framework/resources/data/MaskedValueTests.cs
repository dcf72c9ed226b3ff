/*
 * Checks that the masked numbers EInt and EFloat return what was put in, read as zero once their
 * memory is altered, and serialize as plain numbers.
 */
using System;
using System.Runtime.InteropServices;
using System.Text.Json;
using Xunit;

namespace Ostrel.Tests;

public sealed class MaskedValueTests
{
    [Fact]
    public void EveryValueReadsBackAndADefaultOneIsZero()
    {
        // The last value equals the key constant, an edge case for any masking with it.
        int[] integers = [0, -1, int.MaxValue, int.MinValue, EIntConst.DATA_KEY];
        float[] floats = [0, -0.5f, float.MaxValue, float.PositiveInfinity, float.NaN];

        Assert.All(integers, value => Assert.Equal(value, new EInt(value).GetValue()));
        Assert.All(floats, value => Assert.Equal(value, new EFloat(value).GetValue()));
        Assert.Equal((0, 0f), (default(EInt).GetValue(), default(EFloat).GetValue()));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AValueAlteredInMemoryReadsAsZero(int word)
    {
        Span<EInt> integer = [100];
        Span<EFloat> real = [0.5f];
        // Views the struct as two ints and flips one bit in the chosen one, so tampering with
        // either word must be noticed.
        MemoryMarshal.Cast<EInt, int>(integer)[word] ^= 1 << 20;
        MemoryMarshal.Cast<EFloat, int>(real)[word] ^= 1 << 20;

        Assert.Equal((0, 0f), (integer[0].GetValue(), real[0].GetValue()));
    }

    [Fact]
    public void FilesHoldThePlainNumbers()
    {
        Assert.Equal("[42,0.5]", JsonSerializer.Serialize(new object[] { new EInt(42), new EFloat(0.5f) }));
        Assert.Equal(0.5f, JsonSerializer.Deserialize<EFloat>("0.5").GetValue());
    }
}
