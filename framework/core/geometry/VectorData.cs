namespace Ostrel;

/// <summary>A feature vector that a <see cref="VectorEngine"/> can search for.</summary>
public class VectorData
{
    private const int DefaultDimension = 2;

    private float[] m_VectorRawData;
    private float m_VectorScore;
    private readonly int m_VectorDimension;

    public VectorData() : this(DefaultDimension) { }

    public VectorData(int dimension)
    {
        m_VectorDimension = dimension;
        m_VectorRawData = new float[vectorDimension];
    }

    public virtual float[] vectorRawData
    {
        get => m_VectorRawData;
        set => m_VectorRawData = value;
    }

    /// <summary>The distance from the latest target, after <see cref="AdjustValue"/>.</summary>
    public virtual float vectorScore
    {
        get => m_VectorScore;
        set => m_VectorScore = AdjustValue(value);
    }

    public virtual int vectorDimension => m_VectorDimension;

    public float this[int index]
    {
        get => vectorRawData[index];
        set => vectorRawData[index] = value;
    }

    /// <summary>Lets a derived class bend its score.</summary>
    protected virtual float AdjustValue(float value) => value;
}
