using System.Numerics;
using Ostrel;
using Tern;
using Tern.Graphics;
using Tern.Tweening;

namespace Kestrow.Game;

/// <summary>
/// The rig of an orthographic camera that follows, zooms and shakes. A scene puts the camera and its shaker under it;
/// a manager that was created on demand has neither, and only moves.
/// </summary>
public sealed class GameCamMgr : TMonoSingleton<GameCamMgr>
{
    /// <summary>Height over width of the screen that the camera's size was chosen for.</summary>
    private const float FramedRatio = 1.778f;

    [Wired] public Camera? m_Cam;
    public Vector3 m_Offset = new(0, 0.5f, -2);
    private Transform? m_TrsCamTarget;

    /// <summary>The share of the way to the target that is covered per second.</summary>
    public float m_SmoothSpeed = 100;

    private bool m_OpenFollow;
    private CameraShaker? m_Shaker;
    private Shake? m_ShakeInstance;
    private Vector3 m_OriginPos;
    private Vector3 m_OriginRotate;
    private float m_BaseSize;

    public Camera? gameplayCamera => m_Cam;

    public Vector3 camPosition
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    public override void OnSingletonInit()
    {
        (m_OriginPos, m_OriginRotate) = (Transform.Position, Transform.Euler);
        m_Shaker = GetInChildren<CameraShaker>();
        m_BaseSize = m_Cam?.OrthographicSize ?? 0;
        Log.i("InitCameraMgr");
    }

    /// <summary>Keeps the width of the view on a screen that is taller than 16:9.</summary>
    public void AdjustCamSize()
    {
        float ratio = (float)Screen.Height / Screen.Width;
        if (ratio > FramedRatio)
            m_Cam?.OrthographicSize = ratio / FramedRatio * m_BaseSize;
    }

    /// <summary>What the camera sees, in world x and y.</summary>
    public Rect GetScreenRect()
    {
        if (m_Cam == null)
            return default;
        var size = 2 * m_Cam.OrthographicSize * new Vector2(m_Cam.Aspect, 1);
        return new Rect(m_Cam.Transform.Position.XY - size / 2, size);
    }

    public void ResetCam() => (Transform.Position, Transform.Euler) = (m_OriginPos, m_OriginRotate);

    public void SetFollowState(bool state) => m_OpenFollow = state;

    public void SetTargeter(Transform? target) => m_TrsCamTarget = target;

    public void AddCamTarget(Transform? trsTarget) => SetTargeter(trsTarget);

    /// <summary>Zooms to a multiple of the size that the camera began with.</summary>
    public void SmoothCam(float sizeRate, float duration)
    {
        float end = m_BaseSize * sizeRate;
        if (m_Cam is { } cam)
            Tweens.Value(() => cam.OrthographicSize, size => cam.OrthographicSize = size, end, duration, cam);
    }

    /// <summary>Starts the lasting shake. Once it exists, the two values scale those that it began with.</summary>
    public void StartShakeCam(float magn, float rough, float fadeInTime)
    {
        if (m_ShakeInstance is { } shake)
        {
            (shake.MagnitudeScale, shake.RoughnessScale) = (magn, rough);
            shake.FadeIn(fadeInTime);
            return;
        }

        m_ShakeInstance = CameraShaker.Shared?.StartShake(magn, rough, fadeInTime);
        m_ShakeInstance?.RemoveWhenStill = false;
    }

    public void StopShakeCam(float fadeOutTime) => m_ShakeInstance?.FadeOut(fadeOutTime);

    /// <summary>Lets go of the lasting shake. That does not end it: call <see cref="StopShakeCam"/> first.</summary>
    public void CleanCam()
    {
        m_ShakeInstance?.RemoveWhenStill = true;
        m_ShakeInstance = null;
    }

    /// <summary>Adds one jolt on top of the lasting shake.</summary>
    public void ShakeExtraOnce(float magn, float rough, float fadeTime)
    {
        if (CameraShaker.Shared?.ShakeOnce(magn, rough, fadeTime, fadeTime) is not { } shake || m_Shaker == null)
            return;
        shake.PositionInfluence = m_Shaker.DefaultPositionInfluence;
        shake.RotationInfluence = m_Shaker.DefaultRotationInfluence;
    }

    protected override void OnLateUpdate()
    {
        if (m_OpenFollow && m_TrsCamTarget.IsAlive())
            camPosition = camPosition.Slerp(m_TrsCamTarget.Position + m_Offset, m_SmoothSpeed * GameTime.Delta);
    }
}
