using System;
using System.Linq;
using System.Numerics;
using Kestrow.Game;
using Tern;
using Tern.Graphics;

namespace Kestrow.Templates;

/// <summary>The race's camera and its seven views, framed for a screen of 9:16.</summary>
public static class RaceCameras
{
    /// <summary>Hops and sidesteps hardly move the view, while the run along the track is followed closely.</summary>
    private static readonly Vector3 s_Damping = new(1.5f, 0.6f, 0.18f);

    /// <summary>
    /// Over a jump grid, trampolines or hammer targets: steep enough that the sight line to a target a stride ahead
    /// passes over the runner's head.
    /// </summary>
    private static readonly Vector3 s_OverheadEye = new(0, 14, 0);

    private static readonly Vector3 s_OverheadFocus = new(0, 0, 3.2f);

    /// <summary>Over hurdles: steep enough that the bar shows over the runner's head when the hop must begin.</summary>
    private static readonly Vector3 s_HurdleEye = new(0, 12, -3);

    private static readonly Vector3 s_HurdleFocus = new(0, 0.6f, 3.6f);

    public static void Build(Transform human, Transform finish)
    {
        var main = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        main.Add(new Camera
        {
            FarPlane = Surroundings.ViewDistance,
            CullingMask = ~(1 << Layers.UI | 1 << Layers.Define(ShopScreen.PreviewLayer)),
        });
        main.Add<CameraDirector>();

        var views = new SceneObject("Cameras");
        views.Add(new CameraMgr
        {
            cameras = [.. Enum.GetValues<CameraState>().Select(view =>
            {
                var (eye, focus, fieldOfView) = Framing(view);
                var camera = views.Transform.AddChild($"{view}").Object.Add(new VirtualCamera
                {
                    Enabled = view == CameraState.Follow,
                    Target = view == CameraState.Finish ? finish : human,
                    Offset = eye,
                    LookOffset = focus,
                    FieldOfView = fieldOfView,
                    Damping = s_Damping,
                });
                if (view == CameraState.Follow)
                {
                    camera.Object.Add(new OverheadFraming
                    {
                        view = camera,
                        eye = eye,
                        focus = focus,
                        overheadEye = s_OverheadEye,
                        overheadFocus = s_OverheadFocus,
                        hurdleEye = s_HurdleEye,
                        hurdleFocus = s_HurdleFocus,
                    });
                }
                return camera;
            })],
        });
    }

    private static (Vector3 Eye, Vector3 Focus, float FieldOfView) Framing(CameraState view) => view switch
    {
        CameraState.Finish => (new(0, 4.5f, FinishModel.PodiumZ - 12), new(0, 2.3f, FinishModel.PodiumZ), 60),
        CameraState.Shoot => (new(0, 4.2f, -7.2f), new(0, 2.2f, 6), 54),
        CameraState.Arrow => (new(3.2f, 5, -7.4f), new(0, 2, 2.6f), 58),
        CameraState.Golf => (new(1.6f, 5.4f, -6.8f), new(0, 0.2f, 2.6f), 58),
        CameraState.Pair => (new(0, 3.9f, -8.5f), new(0, 2.5f, 7), 56),
        CameraState.Hammer => (new(0, 11, -0.8f), new(0, 0.3f, 2.2f), 58),
        _ => (new(0, 7.4f, -11.8f), new(0, 1.2f, 4), 62),
    };
}
