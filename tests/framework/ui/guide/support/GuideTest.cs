using System;
using System.Collections.Generic;
using Kestrow.Game;
using Kestrow.Templates;
using Kestrow.Testing;
using Tern;
using Tern.Assets;
using Tern.UI;

namespace Ostrel.Tests;

public enum LessonUI
{
    Lesson = 40,
    Cover,
}

public enum LessonEvent
{
    Bell = 900,
}

/// <summary>The shipped UI root, hand and mask over a small panel with the two buttons "A" and "B".</summary>
public abstract class GuideTest : EngineTest
{
    /// <summary>Common parameters that make "#0" button A and "#1" button B.</summary>
    protected const string Buttons = "UINodeFinder:Lesson,A;UINodeFinder:Lesson,B";

    protected GuideTest() => Install();

    protected static UIMgr UI => UIMgr.S;

    protected static AbstractPanel? Mask => UI.FindPanel(EngineUI.HighlightMaskPanel);

    protected static GuideHandPanel? Hand => UI.FindPanel(EngineUI.GuideHandPanel) as GuideHandPanel;

    protected GuideTables Tables { get; } = new();

    /// <summary>The names of the buttons that were clicked.</summary>
    protected List<string> Clicks { get; } = [];

    protected AbstractPanel Lesson { get; private set; } = null!;

    protected UIRect A { get; private set; } = null!;

    protected UIRect B { get; private set; } = null!;

    protected static void RegisterPanel(Enum id, Action<UIRect> build)
    {
        UIDataTable.AddPanelData(id, null, $"{id}");
        BuiltInResources.Register($"{UIKit.PanelFolder}{id}", () =>
        {
            var root = UIKit.Panel($"{id}");
            build(root);
            return root.Object;
        });
    }

    protected static UINodeFinder Finder(string path)
    {
        var finder = new UINodeFinder();
        finder.SetParam([nameof(LessonUI.Lesson), path]);
        return finder;
    }

    /// <summary>Needed again after a restart.</summary>
    protected void Install()
    {
        GameTemplates.Register();
        new SceneObject("Modules").Add<ModuleHost>().AddCom<UIDataModule>();
        RegisterPanel(LessonUI.Cover, root => root.Object.Add<AbstractPanel>());
        RegisterPanel(LessonUI.Lesson, root =>
        {
            root.Object.Add<AbstractPanel>();
            root.Box("A", -150, 200, 200, 120).Chunky(ButtonColor.Green);
            root.Box("B", 150, -300, 200, 120).Chunky(ButtonColor.Red);
        });

        UI.OpenPanel(LessonUI.Lesson);
        Host.Step(2);
        Lesson = UI.FindPanel(LessonUI.Lesson)!;
        (A, B) = (Watch("A"), Watch("B"));
    }

    /// <summary>Runs guide 1, whose steps all have <see cref="Buttons"/> unless they bring their own.</summary>
    protected void Run(params StepRow[] steps) => RunGuides([new GuideRow(1)], steps);

    protected void RunGuides(GuideRow[] guides, params StepRow[] steps)
    {
        Tables.Load(guides, Array.ConvertAll(steps, row => row.Common == "" ? row with { Common = Buttons } : row));
        GuideMgr.S.StartGuideTrack();
        Host.Step(2);
    }

    /// <summary>Interrupts the steps that wait for the lesson to be the top panel.</summary>
    protected void Cover()
    {
        UI.OpenPanel(LessonUI.Cover);
        Host.Step(2);
    }

    protected void Uncover()
    {
        UI.ClosePanelAsUIID(LessonUI.Cover);
        Host.Step(2);
    }

    private UIRect Watch(string name)
    {
        var node = Lesson.Transform.Find(name)!;
        node.Require<Button>().Clicked += () => Clicks.Add(name);
        return node.UIRect;
    }

    private sealed class ModuleHost : AbstractActor;
}
