namespace Ostrel;

/// <summary>A hash for stored names: unlike <see cref="string.GetHashCode()"/>, it is the same in every run.</summary>
public static class StableHash
{
    private const int Seed = 5381;
    private const int Mixer = 1566083941;

    public static int Of(string text)
    {
        int even = Seed;
        int odd = Seed;
        for (int i = 0; i < text.Length && text[i] != '\0'; i++)
        {
            ref int accumulator = ref i % 2 == 0 ? ref even : ref odd;
            accumulator = unchecked(accumulator * 33) ^ text[i];
        }
        return unchecked(even + odd * Mixer);
    }
}
