using System;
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
    [InlineData(-360, 0, 0)]
    [InlineData(1e9f, -80, 280)]
    [InlineData(-1e-6f, -1e-6f, 0)]
    [InlineData(float.NaN, float.NaN, float.NaN)]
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
    public void ACandidateWithoutAScoreIsNeverTheNearest()
    {
        VectorDataTester lost = new("lost", float.NaN, 0, 0), far = new("far", 5, 0, 0), near = new("near", 1, 0, 0);
        var engine = new VectorEngine(3);
        engine.AddSourceData([lost, far, near]);

        Assert.Same(near, engine.Query(new VectorDataTester("origin", 0, 0, 0)));
        Assert.Equal([near, far, lost], Array.ConvertAll([0, 1, 2], engine.GetData));
        Comparison<VectorData> compare = VectorEngine.VectorDataComparer;
        Assert.Equal((1, -1, 0), (compare(far, near), compare(near, far), compare(near, near)));
    }

    [Fact]
    public void ACandidateMayBendItsOwnScore()
    {
        VectorData near = new() { [0] = 1 }, far = new Favourite { [0] = 3 };
        var engine = new VectorEngine(2);
        engine.AddSourceData([near, far]);

        Assert.Same(far, engine.Query(new VectorData()));
        Assert.Equal([null, far, near, null], Array.ConvertAll([-1, 0, 1, 2], engine.GetData));
    }

    [Theory]
    [InlineData(7, 0, 0)]
    [InlineData(9, 90, 91)]
    [InlineData(11, 200, 201)]
    [InlineData(13, 200, 219)]
    [InlineData(20, 100, 275)]
    public void TheRatioScoringsFollowTheirBands(float target, float singleAxis, float magnitude)
    {
        VectorData wanted = new(1) { [0] = target }, candidate = new(1) { [0] = 10 };

        Assert.Equal(singleAxis, VectorEngine.CalculateSingleAxis(target, 10), 0.01f);
        Assert.Equal(magnitude, new VectorEngine(1).SqrMagnitude2(wanted, candidate), 0.01f);
    }

    [Fact]
    public void IntegerVectorsTruncateAndIgnoreBadIndicesAndDivisors()
    {
        var pair = new Vector2Int(1, -7) { [0] = 7, [2] = 9 };
        var triple = new Vector3Int(1, 2, 3) { [2] = -7, [3] = 9 };

        Assert.Equal((new Vector2Int(3, -3), Vector2Int.zero, 0), (pair / 2, pair / 0, pair[2]));
        Assert.Equal((new Vector3Int(0, 1, -3), Vector3Int.zero, 0), (triple / 2, triple / 0, triple[3]));
        Assert.Equal(-pair, pair + pair - 3 * pair);
        Assert.Equal(-triple, triple + triple - 3 * triple);

        // Division wraps as the other operations do: the smallest int has no opposite.
        Assert.Equal(new Vector2Int(int.MinValue, -7), new Vector2Int(int.MinValue, 7) / -1);
        Assert.Equal(new Vector3Int(int.MinValue, 1, 0), new Vector3Int(int.MinValue, -1, 0) / -1);
    }

    [Fact]
    public void TheTesterLogsItsThreeNearestPointsOnce()
    {
        var tester = new VectorEngineTester { m_Target = new(4.9f, 0, 0), m_Debug = true };
        new SceneObject("Tester").Add(tester);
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

    private sealed class Favourite : VectorData
    {
        protected override float AdjustValue(float value) => value / 100;
    }
}
