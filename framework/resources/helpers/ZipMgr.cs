namespace Ostrel;

/// <summary>The tools' archive manager. It keeps its place among the tool objects; nothing asks more of it.</summary>
[TMonoSingleton("[Tools]/ZipMgr")]
public sealed class ZipMgr : TMonoSingleton<ZipMgr>;
