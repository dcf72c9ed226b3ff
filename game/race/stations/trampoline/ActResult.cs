namespace Kestrow.Game;

/// <summary>Where a trampoline hop has got to.</summary>
public enum ActResult
{
    /// <summary>Still in the air.</summary>
    Acting = 0,

    /// <summary>On a pad.</summary>
    Success = 1,

    /// <summary>On the ground.</summary>
    Fail = 2,
}
