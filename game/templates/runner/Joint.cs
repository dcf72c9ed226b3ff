namespace Kestrow.Templates;

/// <summary>
/// The runner's joints, parents first. A left joint comes just before its right twin, and the next joint down a limb
/// two places on.
/// </summary>
public enum Joint
{
    Hips,
    Chest,
    Head,
    Eyes,
    Mouth,

    /// <summary>At the nape, for what hangs down the back.</summary>
    Cape,

    LeftArm,
    RightArm,
    LeftForearm,
    RightForearm,
    LeftLeg,
    RightLeg,
    LeftShin,
    RightShin,
    LeftFoot,
    RightFoot,
}
