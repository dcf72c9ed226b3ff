using System;
using Xunit;

namespace Ostrel.Tests;

public class BinaryTests
{
    [Fact]
    public void NumbersAreWrittenHighByteFirstAndReadBackFromAGrownBuffer()
    {
        var buffer = new ByteBuffer(8);
        buffer.WriteInt(1);
        buffer.WriteShort(-2);
        buffer.WriteFloat(1.5f);

        Assert.Equal(("00000001FFFE3FC00000", 16), (Convert.ToHexString(buffer.ToArray()), buffer.GetCapacity()));
        Assert.Equal((1, -2, 1.5f), (buffer.ReadInt(), buffer.ReadShort(), buffer.ReadFloat()));

        buffer.WriteBytes(new byte[90]);
        Assert.Equal(256, buffer.GetCapacity());
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(6, 2)]
    public void DiscardingMovesBothMarksAlongAndShrinksTheCapacity(int mark, int movedMark)
    {
        var buffer = new ByteBuffer(16);
        buffer.WriteBytes(new byte[mark]);
        buffer.MarkWriterIndex();
        buffer.SetReaderIndex(mark);
        buffer.MarkReaderIndex();
        buffer.WriteBytes(new byte[10 - mark]);
        buffer.SetReaderIndex(4);

        buffer.DiscardReadBytes();
        Assert.Equal((0, 6, 12), (buffer.GetReadIndex(), buffer.ReadableBytes(), buffer.GetCapacity()));

        buffer.ResetReaderIndex();
        buffer.ResetWriterIndex();
        Assert.Equal((movedMark, movedMark), (buffer.GetReadIndex(), buffer.ToArray().Length));
    }

    [Theory]
    [InlineData(0, "00")]
    [InlineData(-1, "01")]
    [InlineData(150, "AC02")]
    [InlineData(int.MinValue, "FFFFFFFF0F")]
    public void SignedVarintsComeBack(int number, string bytes)
    {
        Assert.Equal(bytes, Convert.ToHexString(Encoder.encodeSInt32(number)));
        Assert.Equal(number, Decoder.decodeSInt32(Convert.FromHexString(bytes)));
    }

    [Fact]
    public void AVarintIsReadFromItsOffsetToItsLastByte()
    {
        Assert.Equal((300u, 2), (Decoder.decodeUInt32(1, [9, 0xAC, 2, 9], out int length), length));
        Assert.Equal((0u, 0), (Decoder.decodeUInt32(1, [9], out length), length));
    }
}
