using System.Numerics;
using Tern;

namespace Ostrel;

/// <summary>
/// Parks the cameras of model displays in a row, on a layer of their own, so each sees only its model.
/// </summary>
public sealed class ModelShow3DMgr : TMonoSingleton<ModelShow3DMgr>
{
    /// <summary>The distance between two parked cameras.</summary>
    public int m_OffsetX = 100;

    private int m_NextCount;

    public void AddModelShow(ModelShow3D display)
    {
        var camera = display.cameraRoot;
        camera.SetParent(Transform);
        camera.Position = RequestNextPosition();
        camera.LocalScale = Vector3.One;
        UITools.SetObjectLayer(Object, LayerDefine.LAYER_AVATAR_SHOW);
    }

    /// <summary>The place for the camera just added. The row begins again when that camera is the only one.</summary>
    public Vector3 RequestNextPosition()
    {
        m_NextCount = Transform.Children.Count == 1 ? 1 : m_NextCount + 1;
        return new Vector3(m_NextCount * m_OffsetX, 0, 0);
    }
}
