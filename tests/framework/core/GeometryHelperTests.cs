using System.Numerics;
using Kestrow.Testing;
using Tern;
using Xunit;

namespace Ostrel.Tests;

public class GeometryHelperTests : EngineTest
{
    [Fact]
    public void CurveSamplesSkipTheStartAndEndOnTheLastPoint()
    {
        Vector3 up = new(0, 4, 0), end = new(8, 0, 0);

        Assert.Equal([new(2, 2, 0), end], BezierUtils.Get2OrderPoints(Vector3.Zero, up, end, 2));
        Assert.Equal([new(4, 3, 0), end], BezierUtils.Get3OrderPoints(Vector3.Zero, up, up + end, end, 2));
    }

    [Theory]
    [InlineData(180, -180, 180)]
    [InlineData(-190, 170, 170)]
    [InlineData(630, -90, 270)]
    public void AnglesAreFittedIntoOneTurn(float angle, float signed, float positive) =>
        Assert.Equal((signed, positive), (Helper.AngleFit(angle), Helper.AngleFit2(angle)));

    [Theory]
    [InlineData(30, eMovingDir.kRight)]
    [InlineData(30.01f, eMovingDir.kUp_Right)]
    [InlineData(-45.01f, eMovingDir.kDown_Right)]
    [InlineData(-135, eMovingDir.kDown_Left)]
    [InlineData(151, eMovingDir.kLeft)]
    public void AnAngleFallsIntoItsBand(float angle, eMovingDir direction) =>
        Assert.Equal(direction, MathHelper.Angle2AnimDir(angle));

    [Fact]
    public void WeightsDecideWhichCandidateIsNearest()
    {
        VectorDataTester right = new("right", 1, 0, 0), up = new("up", 0, 2, 0), origin = new("origin", 0, 0, 0);
        var engine = new VectorEngine(3);
        Assert.Null(engine.Query(origin));
        engine.AddSourceData([up, right]);

        Assert.Same(right, engine.Query(origin));
        engine.SetDiamensionWeight([10, 1, 1]);
        Assert.Same(up, engine.Query(origin));
    }

    [Fact]
    public void TheTesterLogsItsThreeNearestPointsOnce()
    {
        var tester = new SceneObject("Tester").Add(new VectorEngineTester { m_Target = new(4.9f, 0, 0), m_Debug = true });
        tester.OnValidate();
        tester.OnValidate();

        Assert.Equal(["Result:X5", "Result:X4", "Result:X3"], Logged(Severity.Info));
    }

    [Theory]
    [InlineData(5, 3)]
    [InlineData(0, 1)]
    public void ATriggerFiresForEveryPointPassedAndNeverHangs(float step, int firings)
    {
        int count = 0;
        var trigger = new PositionTrigger();
        trigger.Init(new(0, 0, 10), () => new(0, 0, 22), Fire, PositionTrigger.DirMode.Z);
        trigger.Update();

        Assert.Equal(firings, count);

        float Fire()
        {
            count++;
            return step;
        }
    }
}
