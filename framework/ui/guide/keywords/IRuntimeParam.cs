namespace Ostrel;

/// <summary>An object among a row's common parameters, which its triggers and commands refer to as "#N".</summary>
public interface IRuntimeParam : IKeywordObject;
