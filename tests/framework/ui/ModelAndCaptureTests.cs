/*
 * Exercises the 3D model display, the screen and camera capture helpers and the tester component
 * that shows a picture. Each test builds its nodes through the private helpers, then advances the
 * host one step so that routines and destruction take effect before anything is asserted. The
 * sharing events and the result of a UI capture go into one list, m_Heard, so their relative order
 * can be checked; camera captures hand back their path directly and leave that list alone.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Numerics;
using Tern;
using Tern.Graphics;
using Tern.UI;
using Xunit;

namespace Ostrel.Tests;

public sealed class ModelAndCaptureTests : WidgetTest
{
    /// <summary>
    /// Shared by the two event handlers and the callback in CaptureUpTo, so a test that captures
    /// twice has to clear it in between.
    /// </summary>
    private readonly List<string> m_Heard = [];

    public ModelAndCaptureTests()
    {
        EventSystem.S.Register(EngineEventID.OnShareCaptureBegin, (_, _) => m_Heard.Add("begin"));
        EventSystem.S.Register(EngineEventID.OnShareCaptureEnd, (_, _) => m_Heard.Add("end"));
    }

    [Fact]
    public void DisplaysParkInARowThatBeginsAgainWhenAllAreGone()
    {
        // Each live display takes the next place, 100 units further along X, which gives 100, 200
        // and 300. Once all three are destroyed the row starts again at 100.
        ModelShow3D[] displays = [NewDisplay(), NewDisplay(), NewDisplay()];
        var picture = displays[0].m_Image.Texture;
        Assert.Equal([100, 200, 300], displays.Select(display => display.cameraRoot.Position.X));
        Assert.Same(picture, displays[0].m_Camera.TargetTexture);
        Assert.Equal(LayerDefine.LAYER_AVATAR_SHOW, displays[0].cameraRoot.Children[0].Object.Layer);
        Assert.Equal(Vector3.One, displays[0].cameraRoot.WorldScale);

        Array.ForEach(displays, display => display.Object.Destroy());
        Host.Step();

        Assert.False(picture.IsAlive());
        Assert.Equal(100, NewDisplay().cameraRoot.Position.X);
    }

    [Theory]
    [InlineData(true, "begin end True")]
    [InlineData(false, "True")]
    public void TheRectangleBetweenTwoNodesIsSavedUnderTheNameOfItsPrefix(bool sendEvent, string heard)
    {
        // This first capture leaves a file with the same prefix behind. The single .jpg found
        // later shows that the second capture did not add another beside it.
        CaptureUpTo(100, 100, sendEvent: false);
        m_Heard.Clear();

        string? path = CaptureUpTo(201, 101, sendEvent);

        Assert.Equal(heard, string.Join(" ", m_Heard));
        Assert.Single(Directory.GetFiles(Path.Combine(DataPath, "Capture"), "*.jpg"));
        var picture = Texture.Decode(File.ReadAllBytes(path!))!;
        // The canvas distances 201 and 101 come out as 100 and 50 pixels: half of each, without
        // the odd half pixel.
        Assert.Equal((100, 50), (picture.Width, picture.Height));
    }

    /// <summary>
    /// The picture is 360 pixels wide and a canvas unit is half a pixel, so 500 reaches 180 + 250 =
    /// 430, past the right edge. With -50 the second node lies left of the first and the width
    /// would be negative.
    /// </summary>
    [Theory]
    [InlineData(500, 100)]
    [InlineData(-50, 100)]
    public void ARectangleThatCannotBeReadFailsButStillEndsTheSharing(float x, float y)
    {
        Assert.Null(CaptureUpTo(x, y, sendEvent: true));

        Assert.Equal(["begin", "end", "False"], m_Heard);
        Assert.Single(TakeExceptions());
    }

    [Fact]
    public void APathIsHandedOverOnlyWhenItsFileWasWritten()
    {
        var camera = NewDisplay().m_Camera;
        var target = camera.TargetTexture;
        // Without autoSave there is a picture but no path; CaptureCamera itself asserts that the
        // picture exists.
        Assert.Null(CaptureCamera(camera, autoSave: false));
        Assert.True(File.Exists(CaptureCamera(camera, autoSave: true)));
        Assert.Same(target, camera.TargetTexture);

        string folder = Path.Combine(DataPath, "Capture");
        Directory.Delete(folder, recursive: true);
        // A plain file now has the folder's name, so nothing can be written below it and both
        // kinds of capture have to report a null path.
        File.WriteAllText(folder, "in the way");

        Assert.Null(CaptureCamera(camera, autoSave: true));
        Assert.Null(CaptureUpTo(100, 100, sendEvent: false));
        Assert.Equal(["False"], m_Heard);
        Assert.NotEmpty(TakeExceptions());
    }

    // A scene camera's picture drawn without depth would show whatever was drawn last in front, far or near.
    [Fact]
    public void ACameraIsCapturedWithADepthBuffer()
    {
        // The device must be in place before the capture starts, because it notes the depth bits
        // of the source at the moment the pixels are read.
        var device = new DepthDevice();
        Drawing.Device = device;
        CaptureCamera(new SceneObject("Scene").Add<Camera>(), autoSave: false);
        Assert.Equal([RenderTexture.DefaultDepthBits], device.DepthBits);
    }

    [Fact]
    public void TheTesterShowsAPictureAndDestroysItWithItself()
    {
        var tester = Put(new CaptureHelperTester { m_Image = Put(new RawImage()) });
        Host.Step();
        Assert.True(tester.m_Image.Texture.IsAlive());

        tester.Object.Destroy();
        Host.Step();
        Assert.False(tester.m_Image.Texture.IsAlive());
    }

    private ModelShow3D NewDisplay()
    {
        // The fields are filled in before the component is added to the object, so its start-up
        // code finds the image, camera and size already set.
        var image = Put(new RawImage());
        var camera = new SceneObject("Camera", image.Transform).Add<Camera>();
        _ = new SceneObject("Model", camera.Transform) { Active = false };
        return image.Object.Add(
            new ModelShow3D { m_Image = image, m_Camera = camera, m_Config = { m_Size = new Vector2Int(64, 32) } });
    }

    /// <summary>Captures from the middle of the screen to a point of the canvas.</summary>
    private string? CaptureUpTo(float x, float y, bool sendEvent)
    {
        // Stays null when the capture fails, and also if the callback has not run within the one
        // step below.
        string? saved = null;
        Stage.StartRoutine(CaptureHelper.CaptureAsUITransform("share", Box(), Box(x: x, y: y), Done, sendEvent));
        Host.Step();
        return saved;

        void Done(bool success, string? path)
        {
            m_Heard.Add($"{success}");
            saved = path;
        }
    }

    private string? CaptureCamera(Camera camera, bool autoSave)
    {
        (Texture? Picture, string? Path) result = default;
        Stage.StartRoutine(CaptureHelper.Capture(camera, autoSave, (picture, path) => result = (picture, path)));
        Host.Step();
        Assert.Equal((360, 640), (result.Picture!.Width, result.Picture.Height));
        return result.Path;
    }

    private sealed class DepthDevice : IGraphicsDevice
    {
        public List<int> DepthBits { get; } = [];

        public void Draw(DrawList list) { }

        /// <summary>
        /// Records -1 when the pixels are read without a render texture, which keeps that case
        /// apart from a texture with 0 depth bits.
        /// </summary>
        public void ReadPixels(RenderTexture? source, int x, int y, Texture picture) =>
            DepthBits.Add(source?.DepthBits ?? -1);
    }
}
