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

    public void SetCamera(CameraState cameraState)
    {
        for (int i = 0; i < cameras.Count; i++)
            cameras[i].Enabled = i == (int)cameraState;
    }
}
