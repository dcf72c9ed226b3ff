/*
 * Turns a binary catalogue stream into package data, a bundle unit or an asset entry by decoding
 * it to plain records and copying named fields out of them. Read picks the builder by the root's
 * class name; ReadPackage builds its nested entries through ReadObjects, which leaves the check of
 * array type and length to ReadElements. Class and field names must match those that
 * CatalogueWriter emits, but field order is free because fields are looked up by name.
 */
using System;
using System.Formats.Nrbf;
using System.IO;
using System.Runtime.Serialization;

namespace Ostrel;

/// <summary>
/// Reads the catalogue's classes from an MS-NRBF stream. Catalogues are downloaded, so no type is ever built just
/// because a file names it.
/// </summary>
internal static class CatalogueReader
{
    public const string PackageClass = "Ostrel.AssetDataPackage+SerializeData";
    public const string UnitClass = "Ostrel.ABUnit";
    public const string AssetClass = "Ostrel.AssetData";

    // A few bytes can declare an array of two billion nulls.
    private const int MaxArrayLength = 1 << 20;

    /// <exception cref="SerializationException">The stream is broken or holds any other class.</exception>
    public static object Read(Stream stream)
    {
        // The stream is left open, so closing it stays with the caller.
        ClassRecord root = NrbfDecoder.DecodeClassRecord(stream, leaveOpen: true);
        return root.TypeName.FullName switch
        {
            PackageClass => ReadPackage(root),
            UnitClass => ReadUnit(root),
            AssetClass => ReadAsset(root),
            string other => throw new SerializationException($"{other} is not a class of the catalogue."),
        };
    }

    private static AssetDataPackage.SerializeData ReadPackage(ClassRecord record) => new()
    {
        key = record.GetString("m_Key") ?? "",
        abUnitArray = ReadObjects(record.GetArrayRecord("m_ABUnitArray"), UnitClass, ReadUnit),
        assetDataArray = ReadObjects(record.GetArrayRecord("m_AssetDataArray"), AssetClass, ReadAsset),
        buildTime = record.GetInt64("m_BuildTime"),
    };

    /// <summary>
    /// A missing dependency array stays null, while a null name inside an array becomes an empty
    /// string.
    /// </summary>
    private static ABUnit ReadUnit(ClassRecord record) => new(
        record.GetString("abName") ?? "",
        ReadElements<string>(record.GetArrayRecord("abDepends")) is { } depends
            ? Array.ConvertAll(depends, name => name ?? "")
            : null,
        record.GetString("md5"),
        record.GetInt32("fileSize"),
        record.GetInt64("buildTime"));

    private static AssetData ReadAsset(ClassRecord record) =>
        new(record.GetString("m_AssetName") ?? "", record.GetInt16("m_AssetType"), record.GetInt32("m_AbIndex"));

    /// <summary>
    /// ReadElements only proves that the elements are records, so each one's own class name is
    /// compared here before it is read.
    /// </summary>
    private static T?[]? ReadObjects<T>(ArrayRecord? array, string className, Func<ClassRecord, T> read)
        where T : class
    {
        if (ReadElements<SerializationRecord>(array) is not { } elements)
            return null;

        // A null element stays null in its place, so the elements after it keep their indexes.
        return Array.ConvertAll(elements, element => element switch
        {
            null => default,
            ClassRecord item when item.TypeName.FullName == className => read(item),
            _ => throw new SerializationException($"An element of the array is no {className}."),
        });
    }

    private static T?[]? ReadElements<T>(ArrayRecord? array) where T : class => array switch
    {
        // The length is tested before GetArray allocates: 1,048,576 elements pass, while one more
        // falls to the last arm and throws, as does an array of another element type.
        null => null,
        SZArrayRecord<T> { Length: <= MaxArrayLength } elements => elements.GetArray(),
        _ => throw new SerializationException($"Unexpected array of type {array.TypeName.FullName}."),
    };
}
