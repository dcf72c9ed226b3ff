using System.Collections.Generic;
using System.Linq;

namespace Ostrel;

/// <summary>Finds the feature vectors nearest to a target, by a weighted squared distance.</summary>
public class VectorEngine(int dimension, float[]? weights = null)
{
    // The ratio scorings reward a target that is a little above the candidate, and ignore one far below it.
    private const float MinRatio = 0.8f;
    private const float BestRatio = 1.2f;

    private readonly List<VectorData> m_SourceDataList = [];
    private readonly int m_Dimension = dimension;
    private float[] m_DiamensionWeight = weights ?? [.. Enumerable.Repeat(1f, dimension)];

    // The latest difference on one axis; scratch.
    private float m_CalculateTemp;

    /// <summary>
    /// 1 when a's score is greater, -1 when it is smaller, 0 otherwise. A score that is not a number is no distance at
    /// all: it comes after every real one, so that it is never taken for the nearest.
    /// </summary>
    public static int VectorDataComparer(VectorData a, VectorData b)
    {
        float left = a.vectorScore, right = b.vectorScore;
        if (left > right)
            return 1;
        if (left < right)
            return -1;
        return float.IsNaN(left) == float.IsNaN(right) ? 0 : float.IsNaN(left) ? 1 : -1;
    }

    /// <summary>An alternative scoring of one axis, by the ratio of the two values.</summary>
    public static float CalculateSingleAxis(float target, float source) => (target / source) switch
    {
        < MinRatio => 0f,
        < BestRatio and var ratio => RisingScore(ratio),
        < 2f and var ratio => (ratio - BestRatio) * -1000f + 300f,
        _ => 100f,
    };

    /// <summary>The number of components of the vectors that this engine compares.</summary>
    public int dimension => m_Dimension;

    public void SetDiamensionWeight(float[] newWeights) => m_DiamensionWeight = newWeights;

    public void AddSourceData(VectorData item) => m_SourceDataList.Add(item);

    public void AddSourceData(VectorData[] items) => m_SourceDataList.AddRange(items);

    /// <summary>Scores every candidate against the target and puts the nearest first.</summary>
    public void SortData(VectorData target)
    {
        for (int i = m_SourceDataList.Count - 1; i >= 0; i--)
            m_SourceDataList[i].vectorScore = SqrMagnitude(target, m_SourceDataList[i]);
        m_SourceDataList.Sort(VectorDataComparer);
    }

    /// <summary>The candidate nearest to the target.</summary>
    public VectorData? Query(VectorData target)
    {
        SortData(target);
        return GetData(0);
    }

    /// <summary>The candidate at that place after the latest sort.</summary>
    public VectorData? GetData(int index) => m_SourceDataList.ElementAtOrDefault(index);

    public float SqrMagnitude(VectorData target, VectorData candidate)
    {
        float sum = 0f;
        for (int i = 0; i < target.vectorDimension; i++)
            sum += WeightedSquare(target, candidate, i);
        return sum;
    }

    /// <summary>An alternative to <see cref="SqrMagnitude"/> that also scores the ratio on each axis.</summary>
    public float SqrMagnitude2(VectorData target, VectorData candidate)
    {
        float sum = 0f;
        for (int i = 0; i < target.vectorDimension; i++)
        {
            float ratio = target[i] / candidate[i];
            if (ratio < MinRatio)
                continue;

            sum += ratio < BestRatio ? RisingScore(ratio) : (ratio - 1.5f) * -50f + 200f;
            sum += WeightedSquare(target, candidate, i);
        }
        return sum;
    }

    private static float RisingScore(float ratio) => ratio < 1f ? ratio * 100f : (ratio - 1f) * 1000f + 100f;

    private float WeightedSquare(VectorData target, VectorData candidate, int axis)
    {
        m_CalculateTemp = target[axis] - candidate[axis];
        return m_CalculateTemp * m_CalculateTemp * m_DiamensionWeight[axis];
    }
}
