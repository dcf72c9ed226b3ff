namespace Ostrel;

/// <summary>Marks a piece of the user interface.</summary>
public interface IView;
