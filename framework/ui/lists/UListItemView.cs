namespace Ostrel;

/// <summary>The item view of a cell that needs no code of its own.</summary>
public class UListItemView : IUListItemView;
