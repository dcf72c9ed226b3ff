namespace Ostrel;

/// <summary>
/// Base of the root object of a data file (see <see cref="DataClassHandler{T}"/>). Attach the dirty recorder in the
/// constructor, so that an object read from the file has one too.
/// </summary>
public class IDataClass : DataDirtyHandler
{
    /// <summary>Fills a fresh object with the values of a new record.</summary>
    public virtual void InitWithEmptyData()
    {
    }

    /// <summary>Runs after every load and reset, with the object in place.</summary>
    public virtual void OnDataLoadFinish()
    {
    }
}
