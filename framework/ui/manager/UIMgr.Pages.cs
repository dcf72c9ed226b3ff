using System;
using System.Collections.Generic;
using System.Reflection;
using Tern;
using Tern.UI;

namespace Ostrel;

public sealed partial class UIMgr
{
    private const string DynamicResourceHook = "PrepareDynamicResource";

    /// <summary>
    /// Queues what a row's class wants loaded with its template. The class says so in a public static method
    /// "PrepareDynamicResource", which takes the open arguments and returns a name or a list of names.
    /// </summary>
    public static void CollectDynamicResource(UIData? data, ResLoader loader, object[]? args)
    {
        object? wanted;
        try
        {
            wanted = data?.panelClassType?.GetMethod(DynamicResourceHook, BindingFlags.Public | BindingFlags.Static)
                ?.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [args], null);
        }
        catch (Exception exception)
        {
            Log.e(exception);
            return;
        }

        if (wanted is string single)
            loader.Add2Load(single);
        else if (wanted is List<string> names)
            names.ForEach(name => loader.Add2Load(name));
    }

    /// <summary>Builds a page inside a panel. A singleton page is built once per panel.</summary>
    public void AttachPage<T>(
        int panelID, T uiID, Transform? parent, Action<AbstractPage?>? listener = null, bool singleton = true)
        where T : IConvertible => LoadPageAsync(panelID, IntKey.Of(uiID), parent, listener, singleton);

    /// <summary>The singleton page of an id inside a panel. Other pages belong to whoever attached them.</summary>
    public AbstractPage? FindPanelPage<T>(int panelID, T uiID) where T : IConvertible =>
        FindPanelInfoByPanelID(panelID)?.GetPage(IntKey.Of(uiID));

    private static void CheckClass(AbstractPage page, int uiID)
    {
        if (UIDataTable.Get(uiID) is { panelClassType: { } expected } data && page.GetType() != expected)
            Log.e("The template {0} carries a {1}, not a {2}.", data.name, page.GetType().Name, expected.Name);
    }

    private void LoadPageAsync(
        int panelID, int uiID, Transform? parent, Action<AbstractPage?>? listener, bool singleton)
    {
        if (parent == null)
            Log.e("Failed to Open Page, parent is Null.");
        else if (FindPanelInfoByPanelID(panelID) is { } info)
            info.LoadPageResAsync(uiID, parent, singleton, listener);
        else
            Log.e("Not Find Panel To Attach Page:{0}", panelID);
    }

    private AbstractPage? ProcessAttachPage(int panelID, int uiID, SceneObject instance)
    {
        if (FindPanelInfoByPanelID(panelID)?.abstractPanel is not { } panel)
        {
            Log.e("AttachPage Failed To Find Panel:{0}", panelID);
            return null;
        }

        panel.SetSortingOrderDirty();
        if (instance.Get<AbstractPage>() is not { } page)
        {
            Log.e("Failed To Find Page In UI:{0}", uiID);
            instance.Active = true;
            return null;
        }

        CheckClass(page, uiID);
        page.uiID = uiID;
        page.parentPage = panel;
        instance.Active = true;
        page.OpenPage();
        SetPanelSortingOrderDirty();
        return page;
    }

    /// <summary>
    /// An inactive copy of a template, built out of sight and then moved under its parent. It keeps its world
    /// rotation and, as the template has them, its rectangle's anchored position, size and scale.
    /// </summary>
    private SceneObject Build(SceneObject template, Transform parent)
    {
        var instance = template.Copy(m_UIRoot?.m_HideRoot);
        instance.Active = false;
        if (instance.Transform is not UIRect rect)
        {
            instance.Transform.SetParent(parent);
            return instance;
        }

        var (position, size, scale) = (rect.AnchoredPosition, rect.SizeDelta, rect.LocalScale);
        rect.SetParent(parent);
        (rect.AnchoredPosition, rect.SizeDelta, rect.LocalScale) = (position, size, scale);
        return instance;
    }
}
