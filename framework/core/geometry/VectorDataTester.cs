namespace Ostrel;

/// <summary>A named point in space, for trying out a <see cref="VectorEngine"/>.</summary>
public sealed class VectorDataTester : VectorData
{
    public const int Dimension = 3;

    public VectorDataTester(string name, float x, float y, float z)
    {
        this.name = name;
        vectorRawData = [x, y, z];
    }

    public string name { get; }

    public override int vectorDimension => Dimension;
}
