using System.Collections.Generic;
using Ostrel;
using Tern;
using Tern.Graphics;

namespace Kestrow.Game;

/// <summary>Switches between the race's views. The main camera blends to whichever is enabled.</summary>
public sealed class CameraMgr : TMonoSingleton<CameraMgr>
{
    /// <summary>By <see cref="CameraState"/>.</summary>
    [Wired] public List<VirtualCamera> cameras = [];

    /// <summary>
    /// Enables the view of a state, and only that one. A view that was live already starts over on its target.
    /// </summary>
    public void SetCamera(CameraState cameraState)
    {
        foreach (var camera in cameras)
            camera.Enabled = false;
        if ((uint)cameraState < (uint)cameras.Count)
            cameras[(int)cameraState].Enabled = true;
        else
            Log.e("No camera for the view {0}.", cameraState);
    }
}
