namespace Ostrel;

/// <summary>
/// A small store of flags and counters by key. Nothing is written until <see cref="Save"/>. A key holds neither "|"
/// nor ":", and a text no "|": what breaks the stored form is refused with an error.
/// </summary>
public interface IDataRecord
{
    void Init();

    /// <summary>Forgets every key.</summary>
    void Reset();

    void Save();

    bool GetBool(string? key, bool defaultValue = false);

    string? GetString(string? key, string? defaultValue = "");

    float GetFloat(string? key, float defaultValue = 0f);

    int GetInt(string? key, int defaultValue = 0);

    void SetString(string? key, string? value);

    void SetBool(string? key, bool value);

    void SetFloat(string? key, float value);

    void SetInt(string? key, int value);

    void AddInt(string? key, int offset);
}
