namespace Ostrel;

/// <summary>Hears of the starts and finishes of guide steps; analytics installs one.</summary>
public interface IGuideEventLogger
{
    void CustomEvent(string eventID, object? label);
}
