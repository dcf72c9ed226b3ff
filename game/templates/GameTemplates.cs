/*
 * Registers the first scene, lets the other template classes register their own share, and
 * supplies two colour settings. Scenes and settings are handed over as delegates, so their objects
 * are built when a registry calls for them and not during Register.
 */
using Kestrow.Game;
using Ostrel;
using Tern;
using Tern.Assets;

namespace Kestrow.Templates;

/// <summary>Registers everything that is built by code: scenes, panels, sounds and settings.</summary>
public static class GameTemplates
{
    public const string FirstScene = "Boot";

    public static void Register()
    {
        Scenes.Register(FirstScene, BuildFirstScene);
        RaceScene.Register();
        PanelTemplates.Register();
        ModelIcons.Register();
        SoundTemplates.Register();
        RegisterColors();
    }

    private static void BuildFirstScene()
    {
        new SceneObject(nameof(AppLoader)).Add<AppLoader>();
        new SceneObject(nameof(WarmUp)).Add<WarmUp>();
    }

    // The colour module asks for these by their bare names.
    private static void RegisterColors()
    {
        // BtnColors, SignTemplateColor, GradeColor and TrashColor are all given this one array,
        // and trafficLight likewise serves both settings. Treat the elements as read-only, or a
        // change meant for one use shows in the others.
        Color[] festive = [.. Palette.Festive];
        Color[] trafficLight = [Palette.Red, Palette.Yellow, Palette.Green];
        BuiltInResources.Register(nameof(ColorConfig), () => new ColorConfig { colors = trafficLight });
        BuiltInResources.Register(nameof(CustomColorConfig), () => new CustomColorConfig
        {
            StarColors = [Palette.Bronze, Palette.Silver, Palette.Gold],
            BtnColors = festive,
            EnergyColor = trafficLight,
            SignTemplateColor = festive,
            GradeColor = festive,
            TrashColor = festive,
            BtnColor = [Palette.Steel, Palette.Green],
        });
        // Each setting needs two entries under the same name: its builder in BuiltInResources, and
        // here the creator through which ResFactory serves it.
        ResFactory.RegisterResCreate(nameof(ColorConfig), InternalRes.Allocate);
        ResFactory.RegisterResCreate(nameof(CustomColorConfig), InternalRes.Allocate);
    }
}
