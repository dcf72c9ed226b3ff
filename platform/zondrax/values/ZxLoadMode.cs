namespace Kestrow.Platform;

/// <summary>
/// How an ad unit says that it is loaded. The stand-in asks its line items one by one whatever this says.
/// </summary>
public sealed record ZxLoadMode(
    int Id, int ParallelCount = 1, bool IsCacheFirst = false, ZxAutoLoad? AutoLoad = null)
{
    public Mode getMode() => new(Id);

    public int getParallelCount() => ParallelCount;

    public bool isUseWaterfallCacheAdFirst() => IsCacheFirst;

    public ZxAutoLoad? getAutoLoadConfig() => AutoLoad;

    /// <summary>The Java constant for a mode.</summary>
    public sealed class Mode(int id)
    {
        public int getId() => id;
    }
}
