namespace Ostrel;

public enum eServerMode
{
    kLocal = 0,
    kRemote = 1,
}
