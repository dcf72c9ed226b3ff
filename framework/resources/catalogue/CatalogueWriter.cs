/*
 * Serializes a catalogue object and everything it refers to into bytes that CatalogueReader can
 * read back. WriteMessage emits the header and the library, then drains a queue. WriteObject
 * writes the values of one queued object; WriteValues puts numbers and strings in place, but
 * replaces other objects by an id and queues them. The id counter, the queue and the table of
 * described classes belong to one message, so Write makes a new instance for each call.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Runtime.Serialization;

namespace Ostrel;

/// <summary>
/// Writes the catalogue's classes as an MS-NRBF stream. Objects and arrays are referred to by id where they are
/// used, and follow at the top level in the order of their first use.
/// </summary>
internal sealed class CatalogueWriter
{
    private const int RootId = 1;
    /// <summary>
    /// Ids 1 and 2 are taken by the root and the library. The counter starts at this one, so the
    /// first id handed out is 3.
    /// </summary>
    private const int LibraryId = 2;
    private const string LibraryName = "Ostrel";

    /// <summary>
    /// The values follow without names or types, so the order and types here must match the
    /// arguments that WriteObject passes to WriteValues for the same class.
    /// </summary>
    private static readonly Member[] s_PackageMembers =
    [
        new("m_Key", BinaryType.String),
        new("m_ABUnitArray", BinaryType.Class, ClassName: CatalogueReader.UnitClass + "[]"),
        new("m_AssetDataArray", BinaryType.Class, ClassName: CatalogueReader.AssetClass + "[]"),
        new("m_BuildTime", BinaryType.Primitive, PrimitiveType.Int64),
    ];

    /// <summary>
    /// The build time stands before the file size here and in WriteObject, unlike in the
    /// constructor call of the reader, which finds both by name.
    /// </summary>
    private static readonly Member[] s_UnitMembers =
    [
        new("abName", BinaryType.String),
        new("abDepends", BinaryType.StringArray),
        new("md5", BinaryType.String),
        new("buildTime", BinaryType.Primitive, PrimitiveType.Int64),
        new("fileSize", BinaryType.Primitive, PrimitiveType.Int32),
    ];

    private static readonly Member[] s_AssetMembers =
    [
        new("m_AssetName", BinaryType.String),
        new("m_AbIndex", BinaryType.Primitive, PrimitiveType.Int32),
        new("m_AssetType", BinaryType.Primitive, PrimitiveType.Int16),
    ];

    private readonly BinaryWriter m_Out;
    private readonly Queue<(int Id, object Value)> m_Pending = new();
    /// <summary>
    /// Maps a class name to the id of the first object of that class, the one that carries the
    /// description.
    /// </summary>
    private readonly Dictionary<string, int> m_MetadataIds = [];
    private int m_LastId = LibraryId;

    private CatalogueWriter(BinaryWriter output) => m_Out = output;

    /// <summary>
    /// These numbers, like those of the two enums below, are written to the stream as single bytes
    /// and belong to the format, so they cannot be renumbered.
    /// </summary>
    private enum RecordType : byte
    {
        Header = 0,
        ClassWithId = 1,
        ClassWithMembersAndTypes = 5,
        String = 6,
        Array = 7,
        Reference = 9,
        Null = 10,
        MessageEnd = 11,
        Library = 12,
        StringArray = 17,
    }

    private enum BinaryType : byte
    {
        Primitive = 0,
        String = 1,
        Class = 4,
        StringArray = 6,
    }

    private enum PrimitiveType : byte
    {
        None = 0,
        Int16 = 7,
        Int32 = 8,
        Int64 = 9,
    }

    /// <exception cref="SerializationException">The object is not of one of the catalogue's classes.</exception>
    public static byte[] Write(object root)
    {
        using var bytes = new MemoryStream();
        using var output = new BinaryWriter(bytes);
        new CatalogueWriter(output).WriteMessage(root);
        // BinaryWriter passes its bytes on to the memory stream with each call, so the array is
        // complete without a flush.
        return bytes.ToArray();
    }

    private void WriteMessage(object root)
    {
        const int NoHeaderArray = -1, MajorVersion = 1, MinorVersion = 0;
        Begin(RecordType.Header, RootId, NoHeaderArray, MajorVersion, MinorVersion);
        Begin(RecordType.Library, LibraryId);
        m_Out.Write(LibraryName);

        m_Pending.Enqueue((RootId, root));
        // Writing an object may queue more, so the loop ends once nothing new is referred to. For
        // a package with two units, the key gets id 3, the unit array 4 and the asset array 5;
        // writing array 4 then hands out 6 and 7 to the units.
        while (m_Pending.TryDequeue(out (int Id, object Value) next))
            WriteObject(next.Id, next.Value);
        Begin(RecordType.MessageEnd);
    }

    private void WriteObject(int id, object value)
    {
        switch (value)
        {
            case AssetDataPackage.SerializeData package:
                BeginClass(id, CatalogueReader.PackageClass, s_PackageMembers);
                WriteValues(package.key, package.abUnitArray, package.assetDataArray, package.buildTime);
                break;
            case ABUnit unit:
                BeginClass(id, CatalogueReader.UnitClass, s_UnitMembers);
                WriteValues(unit.abName, unit.abDepends, unit.md5, unit.buildTime, unit.fileSize);
                break;
            case AssetData asset:
                BeginClass(id, CatalogueReader.AssetClass, s_AssetMembers);
                WriteValues(asset.assetName, asset.assetBundleIndex, asset.assetType);
                break;
            case ABUnit[] units:
                WriteArray(id, CatalogueReader.UnitClass, units);
                break;
            case AssetData[] assets:
                WriteArray(id, CatalogueReader.AssetClass, assets);
                break;
            case string[] texts:
                Begin(RecordType.StringArray, id, texts.Length);
                // The array's elements become the separate values: each text gets a String record
                // with its own id, and a null gets a Null record.
                WriteValues(texts);
                break;
            default:
                throw new SerializationException($"{value.GetType()} is not a class of the catalogue.");
        }
    }

    /// <summary>
    /// The shape, rank, length and element type have to precede the elements in this order. The
    /// elements are only references here; the objects themselves follow from the queue.
    /// </summary>
    private void WriteArray(int id, string className, object[] elements)
    {
        const byte SingleDimension = 0;
        const int Rank = 1;
        Begin(RecordType.Array, id);
        m_Out.Write(SingleDimension);
        m_Out.Write(Rank);
        m_Out.Write(elements.Length);
        m_Out.Write((byte)BinaryType.Class);
        m_Out.Write(className);
        m_Out.Write(LibraryId);
        WriteValues(elements);
    }

    /// <summary>Describes a class with its first object; later ones point at that description.</summary>
    private void BeginClass(int id, string className, Member[] members)
    {
        // When the first unit has id 6 and the second 7, the second is written as ClassWithId 7
        // pointing at 6, followed directly by its values.
        if (!m_MetadataIds.TryAdd(className, id))
        {
            Begin(RecordType.ClassWithId, id, m_MetadataIds[className]);
            return;
        }

        Begin(RecordType.ClassWithMembersAndTypes, id);
        m_Out.Write(className);
        m_Out.Write(members.Length);
        // The format groups all names, then all types, then all type details, hence three passes
        // over the same members.
        foreach (Member member in members)
            m_Out.Write(member.Name);
        foreach (Member member in members)
            m_Out.Write((byte)member.Type);
        foreach (Member member in members)
            WriteTypeDetail(member);
        m_Out.Write(LibraryId);
    }

    /// <summary>
    /// Strings and string arrays need no detail, so nothing is written for them.
    /// </summary>
    private void WriteTypeDetail(Member member)
    {
        if (member.Type == BinaryType.Primitive)
        {
            m_Out.Write((byte)member.Primitive);
        }
        else if (member.Type == BinaryType.Class)
        {
            m_Out.Write(member.ClassName);
            m_Out.Write(LibraryId);
        }
    }

    private void WriteValues(params ReadOnlySpan<object?> values)
    {
        foreach (object? value in values)
        {
            switch (value)
            {
                case null:
                    Begin(RecordType.Null);
                    break;
                // Numbers carry no record type of their own. The runtime type sets the width at 2,
                // 4 or 8 bytes, and a width other than the described one would shift everything
                // behind it.
                case short number:
                    m_Out.Write(number);
                    break;
                case int number:
                    m_Out.Write(number);
                    break;
                case long number:
                    m_Out.Write(number);
                    break;
                case string text:
                    Begin(RecordType.String, ++m_LastId);
                    m_Out.Write(text);
                    break;
                default:
                    // No table of objects already seen is kept, so an object referred to twice
                    // gets two ids and is written twice.
                    Begin(RecordType.Reference, ++m_LastId);
                    m_Pending.Enqueue((m_LastId, value));
                    break;
            }
        }
    }

    /// <summary>
    /// Writes one byte for the type and four for each field: a reference to id 4 takes five bytes,
    /// 9 and then 4, 0, 0, 0.
    /// </summary>
    private void Begin(RecordType type, params ReadOnlySpan<int> fields)
    {
        m_Out.Write((byte)type);
        foreach (int field in fields)
            m_Out.Write(field);
    }

    /// <summary>
    /// Primitive is read only for members of type Primitive, and ClassName only for those of type
    /// Class.
    /// </summary>
    private sealed record Member(
        string Name, BinaryType Type, PrimitiveType Primitive = PrimitiveType.None, string ClassName = "");
}
