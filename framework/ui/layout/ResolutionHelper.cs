namespace Ostrel;

/// <summary>The tools' screen-resolution helper. It keeps its place among the tool objects; nothing asks more of it.</summary>
[TMonoSingleton("[Tools]/ResolutionHelper")]
public sealed class ResolutionHelper : TMonoSingleton<ResolutionHelper>;
