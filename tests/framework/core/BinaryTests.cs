using System;
using System.IO;
using System.Linq;
using System.Threading.Tasks;
using Kestrow.Testing;
using Tern;
using Xunit;

namespace Ostrel.Tests;

public class BinaryTests : EngineTest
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

    [Fact]
    public void EveryKindOfNumberComesBackAtItsLimit()
    {
        var buffer = new ByteBuffer(0);
        buffer.WriteByte(byte.MaxValue);
        buffer.WriteUshort(0xFF01);
        buffer.WriteUint(0xFFFFFF01);
        buffer.WriteLong(long.MinValue);
        buffer.WriteUlong(ulong.MaxValue - 1);
        buffer.WriteDouble(-double.Epsilon);

        Assert.Equal(byte.MaxValue, buffer.ReadByte());
        Assert.Equal(0xFF01, buffer.ReadUshort());
        Assert.Equal(0xFFFFFF01, buffer.ReadUint());
        Assert.Equal(long.MinValue, buffer.ReadLong());
        Assert.Equal(ulong.MaxValue - 1, buffer.ReadUlong());
        Assert.Equal(-double.Epsilon, buffer.ReadDouble());
        Assert.Equal(0, buffer.ReadableBytes());
    }

    /// <summary>Past a gigabyte the doubling would overflow: the storage grows as far as an array can.</summary>
    [Theory]
    [InlineData(8, 9, 16)]
    [InlineData(16, 100, 256)]
    [InlineData(1 << 29, (1L << 30) + 5, int.MaxValue)]
    [InlineData(1 << 30, (1L << 30) + 1, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue + 1L, -1)]
    public void StorageGrowsByDoublingUpToTheLargestArray(int length, long end, int grown) =>
        Assert.Equal(grown == int.MaxValue ? Array.MaxLength : grown, ByteBuffer.GrownLength(length, end));

    [Fact]
    public void BadVarintArgumentsAreLoggedAndGiveNothing()
    {
        Assert.Empty(Encoder.encodeUInt32("twelve"));
        Assert.Empty(Encoder.encodeSInt32("-1.5"));
        Assert.Empty(Encoder.encodeUInt32((string)null!));
        Assert.Equal([0xAC, 0x02], Encoder.encodeUInt32(" 300 "));

        Assert.Equal((0u, 0), (Decoder.decodeUInt32(-1, [0xAC, 0x02], out int length), length));
        Assert.Equal(0u, Decoder.decodeUInt32(null!));
        Assert.Equal(5, Logged(Severity.Error).Count);
    }

    [Fact]
    public void AWrappedArrayIsReadInPlaceUpToItsEnd()
    {
        byte[] storage = [1, 2, 3, 4];
        byte[] target = new byte[3];
        var buffer = ByteBuffer.Allocate(storage);
        buffer.JumpReaderIndex(1);
        buffer.SetReaderIndex(-1);
        buffer.ReadBytes(target, 1, 2);

        Assert.Same(storage, buffer.GetReadAbleArray());
        Assert.Equal([0, 2, 3], target);
        Assert.Throws<EndOfStreamException>(() => buffer.ReadShort());
        Assert.Equal([4], buffer.Read(1));
    }

    [Fact]
    public void AnotherBufferIsAppendedFromItsStartUnlessAllOfItWasRead()
    {
        ByteBuffer source = new(4), target = new(4);
        source.WriteBytes([9, 1, 2, 9], start: 1, length: 2);
        source.ReadByte();
        target.Write(source);
        source.ReadByte();
        target.Write(source);

        Assert.Equal([1, 2], target.ToArray());
    }

    [Fact]
    public void WritesFromSeveralThreadsStayWhole()
    {
        const int Count = 20000;
        var buffer = new ByteBuffer(0);
        Parallel.For(0, Count, buffer.WriteInt);

        Assert.Equal(Enumerable.Range(0, Count), Enumerable.Range(0, Count).Select(_ => buffer.ReadInt()).Order());
    }

    /// <summary>Ten bytes written, both marks at one place, four bytes read, then the read ones discarded.</summary>
    [Theory]
    [InlineData(1, 0, 6)]
    [InlineData(6, 2, 2)]
    public void DiscardingMovesTheMarksAlongAndKeepsTheCapacity(int mark, int readMark, int writeMark)
    {
        var buffer = new ByteBuffer(16);
        buffer.WriteBytes(new byte[mark]);
        buffer.MarkWriterIndex();
        buffer.SetReaderIndex(mark);
        buffer.MarkReaderIndex();
        buffer.WriteBytes(new byte[10 - mark]);
        buffer.SetReaderIndex(4);

        buffer.DiscardReadBytes();
        Assert.Equal((0, 6, 16), (buffer.GetReadIndex(), buffer.ReadableBytes(), buffer.GetCapacity()));

        // A write mark among the discarded bytes would otherwise cut off what was written after them.
        buffer.ResetReaderIndex();
        buffer.ResetWriterIndex();
        Assert.Equal((readMark, writeMark), (buffer.GetReadIndex(), buffer.ToArray().Length));
    }

    [Theory]
    [InlineData(0, "00")]
    [InlineData(-1, "01")]
    [InlineData(150, "AC02")]
    [InlineData(int.MinValue, "FFFFFFFF0F")]
    public void SignedVarintsComeBack(int number, string bytes)
    {
        Assert.Equal(bytes, Convert.ToHexString(Encoder.encodeSInt32(number)));
        Assert.Equal(bytes, Convert.ToHexString(Encoder.encodeSInt32($"{number}")));
        Assert.Equal(number, Decoder.decodeSInt32(Convert.FromHexString(bytes)));
    }

    [Fact]
    public void AVarintIsReadFromItsOffsetToItsLastByte()
    {
        Assert.Equal((300u, 2), (Decoder.decodeUInt32(1, [9, 0xAC, 2, 9], out int length), length));
        Assert.Equal((0u, 0), (Decoder.decodeUInt32(1, [9], out length), length));
        Assert.Equal((44u, 1), (Decoder.decodeUInt32(0, [0xAC], out length), length));
    }
}
