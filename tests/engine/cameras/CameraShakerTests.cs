/*
 * Measures how far a camera is thrown by shakes that end by themselves and by shakes that last
 * until they are faded out. WidestSwing steps the game for a while and returns the largest
 * distance from rest, which the tests compare with the shake's magnitude.
 */
using System;
using System.Numerics;
using Kestrow.Testing;
using Tern.Graphics;
using Xunit;

namespace Tern.Tests;

public class CameraShakerTests : EngineTest
{
    private readonly CameraShaker m_Shaker;

    /// <summary>
    /// Moving along one axis only makes the length of the local position directly comparable with
    /// the magnitude.
    /// </summary>
    public CameraShakerTests() =>
        m_Shaker = new SceneObject("Camera").Add(new CameraShaker { DefaultPositionInfluence = Vector3.Right });

    [Theory]
    [InlineData(0f)]
    [InlineData(0.2f)]
    public void ASingleShakeStaysWithinItsMagnitudeAndEndsAtRest(float fadeIn)
    {
        CameraShaker.Shared!.ShakeOnce(magnitude: 2, roughness: 10, fadeIn, fadeOut: 0.5f);

        // Even with the longer fade-in the shake takes 0.2 + 0.5 = 0.7 s, so it is over within the
        // first 0.8 s and the second window must be still.
        Assert.InRange(WidestSwing(0.8f), 1, 2);
        Assert.Equal(0, WidestSwing(0.5f));
        Assert.Equal(Quaternion.Identity, m_Shaker.Transform.LocalRotation);
    }

    [Theory]
    [InlineData(false, 2.5f, 3f)]
    [InlineData(true, 0f, 0f)]
    public void ALastingShakeComesBackRetunedOnlyIfItWasKept(bool removeWhenStill, float least, float most)
    {
        Shake shake = m_Shaker.StartShake(magnitude: 1, roughness: 10, fadeIn: 0.1f);
        shake.RemoveWhenStill = removeWhenStill;
        // Five seconds without loss of strength show that a started shake does not fade by itself.
        Host.Run(5);
        Assert.InRange(WidestSwing(2), 0.8f, 1);

        shake.FadeOut(0.2f);
        Host.Run(0.3f);
        Assert.Equal(0, WidestSwing(0.5f));

        // A kept shake returns at 1 * 3, so its swing nears 3; one removed when still ignores both
        // calls and the camera stays at 0.
        shake.MagnitudeScale = 3;
        shake.FadeIn(0.1f);
        Assert.InRange(WidestSwing(2), least, most);
    }

    private float WidestSwing(float seconds)
    {
        float widest = 0;
        // Relies on game time moving on with each step; at a time scale of 0 the loop would not
        // end.
        for (float end = GameTime.Now + seconds; GameTime.Now < end;)
        {
            Host.Step();
            widest = MathF.Max(widest, m_Shaker.Transform.LocalPosition.Length());
        }
        return widest;
    }
}
