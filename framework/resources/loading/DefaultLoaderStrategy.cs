namespace Ostrel;

/// <summary>The strategy of a loader that was given none.</summary>
public sealed class DefaultLoaderStrategy : AbstractResLoaderStrategy;
