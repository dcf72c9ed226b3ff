/*
 * Copies in two passes, so that references within the tree can lead to the new objects.
 * CopyStructure walks objects, components and children, constructs each counterpart and records
 * the pair in m_Copies. Only then does CopyFields fill in the components by reflection, passing
 * each value through Remap; done during the walk, it would miss counterparts not yet built. The
 * caller gets the copier too, and can look up counterparts with CopyOf.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using System.Linq;
using System.Reflection;

namespace Tern;

/// <summary>
/// Deep-copies a tree of scene objects. A component's copy is newly constructed and then given the original's
/// settings: public fields, public settable properties that store their own value, and members marked
/// <see cref="CopiedAttribute"/>. Delegates and all other state start fresh.
/// </summary>
internal sealed class TreeCopier
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> s_CopiedFields = [];

    /// <summary>
    /// Keyed by identity. Under a type's own Equals, two distinct but equal objects would share one
    /// copy.
    /// </summary>
    private readonly Dictionary<object, object> m_Copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Source, Component Copy)> m_Components = [];

    /// <summary>Returns the copy as a template, for the caller to place and bring to life.</summary>
    public static SceneObject Copy(SceneObject source, out TreeCopier copier)
    {
        copier = new TreeCopier();
        var root = copier.CopyStructure(source, null);
        foreach (var (original, copy) in copier.m_Components)
            copier.CopyFields(original, copy);
        return root;
    }

    /// <summary>
    /// Throws KeyNotFoundException for an object outside the copied tree.
    /// </summary>
    public T CopyOf<T>(T original) where T : EngineObject => (T)m_Copies[original];

    private SceneObject CopyStructure(SceneObject source, Transform? parent)
    {
        var copy = new SceneObject(source.Name, parent, Construct(source.Transform), Scenes.Templates)
        {
            Tag = source.Tag,
            Layer = source.Layer,
            Active = source.Active,
        };
        m_Copies[source] = copy;
        foreach (var component in source.Components)
        {
            // The transform was constructed above, for the SceneObject constructor. Constructing
            // it again would overwrite its entry in m_Copies.
            if (component is not Transform)
                copy.Attach(Construct(component));
        }
        foreach (var child in source.Transform.Children)
            CopyStructure(child.Object, copy.Transform);
        return copy;
    }

    private T Construct<T>(T original) where T : Component
    {
        // Needs a parameterless constructor, public or not. What that constructor sets up stays in
        // the fields that CopyFields leaves alone.
        var copy = (T)Activator.CreateInstance(original.GetType(), nonPublic: true)!;
        m_Copies[original] = copy;
        m_Components.Add((original, copy));
        return copy;
    }

    private void CopyFields(object source, object copy)
    {
        foreach (var field in CopiedFields(source.GetType()))
            field.SetValue(copy, Remap(field.GetValue(source)));
    }

    /// <summary>
    /// Decides between copying and sharing. The lookup in m_Copies has to precede the EngineObject
    /// case: a reference to a component inside the tree becomes its counterpart, while one to an
    /// engine object outside it stays as it is.
    /// </summary>
    private object? Remap(object? value)
    {
        if (value is null or string or ValueType)
            return value;
        if (m_Copies.TryGetValue(value, out object? known))
            return known;

        var type = value.GetType();
        switch (value)
        {
            case EngineObject:
                return value;
            case Array { Rank: 1 } array:
                var arrayCopy = (Array)array.Clone();
                // For an int[] the clone is complete; in an array of references it still holds the
                // original's elements.
                if (!type.GetElementType()!.IsValueType)
                {
                    for (int i = 0; i < array.Length; i++)
                        arrayCopy.SetValue(Remap(array.GetValue(i)), i);
                }
                return arrayCopy;
            case IList list when IsGeneric(type, typeof(List<>)):
                var listCopy = (IList)Activator.CreateInstance(type)!;
                foreach (object? item in list)
                    listCopy.Add(Remap(item));
                return listCopy;
            case IDictionary map when IsGeneric(type, typeof(Dictionary<,>)):
                // Without the comparer, a dictionary that ignores case, for example, would come
                // back case-sensitive.
                object? comparer = type.GetProperty("Comparer")!.GetValue(map);
                var mapCopy = (IDictionary)Activator.CreateInstance(type, comparer)!;
                foreach (DictionaryEntry entry in map)
                    mapCopy.Add(Remap(entry.Key)!, Remap(entry.Value));
                return mapCopy;
            case not null when type.IsDefined(typeof(CopiedAttribute)):
                // Recorded before its fields are copied, so that an object reachable from itself
                // ends the recursion, and one referenced twice is copied once.
                object copy = m_Copies[value] = Activator.CreateInstance(type, nonPublic: true)!;
                CopyFields(value, copy);
                return copy;
            // Other class instances are shared by original and copy.
            default:
                return value;
        }
    }

    private static bool IsGeneric(Type type, Type definition) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == definition;

    /// <summary>
    /// Collects fields from the base class down, one DeclaredOnly query per level, because
    /// reflection does not return a base class's private fields for a derived type. The result is
    /// cached per type, and the recursion ends at EngineObject, whose own fields are left out.
    /// </summary>
    private static FieldInfo[] CopiedFields(Type type)
    {
        if (type == typeof(EngineObject) || type == typeof(object))
            return [];
        if (!s_CopiedFields.TryGetValue(type, out var fields))
        {
            fields = [.. CopiedFields(type.BaseType!), .. type.GetFields(Declared).Where(IsCopied)];
            s_CopiedFields[type] = fields;
        }
        return fields;
    }

    private static bool IsCopied(FieldInfo field)
    {
        if (field.FieldType.IsAssignableTo(typeof(Delegate)))
            return false;
        // IsDefined also matches derived attributes, so a member marked with WiredAttribute is
        // copied as well.
        if (field.IsPublic || field.IsDefined(typeof(CopiedAttribute)))
            return true;

        // The compiler stores the value of property P in a field named "<P>k__BackingField".
        if (!field.Name.EndsWith(">k__BackingField", StringComparison.Ordinal))
            return false;
        // For "<Health>k__BackingField" the slice runs from 1 to the '>' at 7 and gives "Health".
        var property = field.DeclaringType!.GetProperty(field.Name[1..field.Name.LastIndexOf('>')], Declared);
        return property?.SetMethod is { IsPublic: true } || property?.IsDefined(typeof(CopiedAttribute)) == true;
    }
}
