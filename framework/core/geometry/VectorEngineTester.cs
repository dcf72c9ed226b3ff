using System.Numerics;
using Tern;

namespace Ostrel;

/// <summary>Tries out a <see cref="VectorEngine"/> on fifteen points: logs the three nearest to a target.</summary>
public sealed class VectorEngineTester : Component
{
    private const int PointsPerLine = 5;
    private const int ResultCount = 3;

    private readonly VectorEngine m_Engine = new(VectorDataTester.Dimension);

    public Vector3 m_Target;

    /// <summary>Set this to have the next <see cref="OnValidate"/> run one query.</summary>
    public bool m_Debug;

    public void OnValidate()
    {
        if (!m_Debug)
            return;

        m_Debug = false;
        m_Engine.SortData(new VectorDataTester("Target", m_Target.X, m_Target.Y, m_Target.Z));
        for (int i = 0; i < ResultCount && m_Engine.GetData(i) is VectorDataTester point; i++)
            Log.i("Result:{0}", point.name);
    }

    protected override void OnCreate()
    {
        for (int i = 1; i <= PointsPerLine; i++)
            m_Engine.AddSourceData(new VectorDataTester($"X{i}", i, 0, 0));
        for (int i = 1; i <= PointsPerLine; i++)
            m_Engine.AddSourceData(new VectorDataTester($"Y{i}", 0, i, 0));
        for (int i = 1; i <= PointsPerLine; i++)
            m_Engine.AddSourceData(new VectorDataTester($"X{i}Y{i}", i, i, 0));
    }
}
