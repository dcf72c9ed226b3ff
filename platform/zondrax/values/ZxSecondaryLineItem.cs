namespace Kestrow.Platform;

/// <summary>The source that served inside a nested mediation network.</summary>
public sealed record ZxSecondaryLineItem(int Network, double Ecpm, string AdUnitId = "")
{
    public ZxNetwork getNetwork() => new(Network);

    public double geteCPM() => Ecpm;

    public string getAdUnitId() => AdUnitId;
}
