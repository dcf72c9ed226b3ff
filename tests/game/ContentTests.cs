/*
 * Checks the game's built-in content against the code that names it: resources, panel templates,
 * shop tables, animation clips and level data. The constructor starts the game for each test,
 * since the tables, the scene and PlayerCtrl.I are read from the running game. The resource test
 * collects components and passes each to UnsetReferences, which uses IsRequired and IsUnset to
 * name the wired fields that hold nothing. The other tests compare tables, enums and resources
 * directly.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using System.Linq;
using System.Reflection;
using Kestrow.Templates;
using Ostrel;
using Tern;
using Tern.Assets;
using Tern.Graphics;
using Xunit;

namespace Kestrow.Game.Tests;

/// <summary>Everything that the game names exists, and nothing in it is left unset.</summary>
public sealed class ContentTests : GameTest
{
    public ContentTests() => Game.Start();

    [Fact]
    public void EveryResourceLoadsWithAllItsReferencesSet()
    {
        List<Component> components = Scenes.FindAll<Component>(includeInactive: true);
        // ToList reads all the paths before the first Load, so loading cannot disturb the
        // enumeration.
        foreach (string path in BuiltInResources.Paths.ToList())
        {
            var resource = BuiltInResources.Load(path);
            Assert.True(resource != null, path);
            (resource as SceneObject)?.GetAllInChildren(includeInactive: true, components);
            if (resource is Sprite picture)
                Assert.True(picture.Texture.Pixels.ContainsAnyExcept((byte)0), $"{path} is blank.");
        }
        Assert.Empty(components.SelectMany(UnsetReferences));
    }

    [Fact]
    public void EveryRegisteredPanelHasItsTemplate()
    {
        // IConvertible is the common type that lets ids of three different enums go through the
        // same table look-up.
        IConvertible[] ids = [.. Enum.GetValues<UIID>(), .. Enum.GetValues<EngineUI>(), .. Enum.GetValues<SDKUI>()];
        // OfType drops the nulls, so an id without a row or path is passed over rather than
        // failed.
        var paths = ids.Select(id => UIDataTable.Get(id)?.fullPath).OfType<string>()
            .Select(InternalRes.Name2Path).ToList();
        // One known path must be present, or an empty list would pass the next check.
        Assert.Contains("UI/Panels/GamePanel/ShopPanel/ShopPanel", paths);
        Assert.DoesNotContain(paths, path => BuiltInResources.Load<AbstractPanel>(path) == null);
    }

    [Fact]
    public void TheShopsTablesMatchTheModelsAndIcons()
    {
        // Ids must run 0, 1, 2 and so on in row order, with exactly one row for each model.
        Assert.Equal(Enumerable.Range(0, Skins.All.Count), TDSkinTable.dataList.Select(row => row.id));
        Assert.Equal(Enumerable.Range(0, Dances.All.Count), TDWinActTable.dataList.Select(row => row.id));
        Assert.All(TDSkinTable.dataList, row => BuiltInResources.Require<Sprite>(SkinItem.IconOf(row.id)));
        Assert.All(TDWinActTable.dataList, row => BuiltInResources.Require<Sprite>(WinActItem.IconOf(row.id)));
        Assert.True(TDLanguageTable.TryGet("MoneyTip", out _));
    }

    [Fact]
    public void EveryActionHasAClipOfItsOwn()
    {
        var animator = PlayerCtrl.I._animator;
        var actions = Enum.GetValues<PlayerActState>();
        // Two actions that share a clip make the distinct count smaller than the number of
        // actions.
        Assert.Equal(actions.Length, actions.Select(action =>
        {
            PlayerCtrl.I.SetAnime(action);
            Game.Step();
            return animator.Clip;
        }).Distinct().Count());
    }

    [Fact]
    public void TheLevelsIntroduceEveryStationEarlyAndRiseAtMostOnce()
    {
        var levels = TDLevelTable.dataList
            .Select(level => level.data!.Split('_').Select(Enum.Parse<Station>).ToList()).ToList();
        Assert.Equal(30, levels.Count);
        // Distinct and Order reduce the first twelve levels to a sorted set, which must equal the
        // whole enum; a station first met in level 13 fails here.
        Assert.Equal(Enum.GetValues<Station>(), levels.Take(12).SelectMany(level => level).Distinct().Order());
        Assert.All(levels, level => Assert.InRange(level.Count(station => station == Station.Rise), 0, 1));
        Assert.All(levels.Skip(12), level => Assert.InRange(level.Count, 4, 5));
    }

    private static IEnumerable<string> UnsetReferences(Component component)
    {
        const BindingFlags OwnFields =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // Reflection on a derived type leaves out the private fields of its bases, so each type in
        // the chain is asked for its own fields only, which also keeps inherited ones from being
        // reported twice.
        for (var type = component.GetType(); type != null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(OwnFields))
            {
                if (IsRequired(field) && IsUnset(field.GetValue(component)))
                    yield return $"{component.Object.Path}: {type.Name}.{field.Name}";
            }
        }
    }

    /// <summary>
    /// A wired field declared nullable may stay empty; the nullability annotation decides, so
    /// removing a question mark makes the field required.
    /// </summary>
    private static bool IsRequired(FieldInfo field) => field.IsDefined(typeof(WiredAttribute))
        && new NullabilityInfoContext().Create(field).ReadState != NullabilityState.Nullable;

    /// <summary>
    /// An empty collection counts as unset, and so does a list with one hole, such as an array of
    /// three with a null in the middle.
    /// </summary>
    private static bool IsUnset(object? value) =>
        value is null or ICollection { Count: 0 } || (value is IList list && list.Contains(null));
}
