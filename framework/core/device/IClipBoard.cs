namespace Ostrel;

/// <summary>A platform's clipboard.</summary>
public interface IClipBoard
{
    void SetText(string str);

    /// <summary>Copies a text, with a message of the caller's own for the player.</summary>
    void SetText(string str, string msg);

    string GetText();
}
