namespace Kestrow.Templates;

/// <summary>The runner's joints, parents first.</summary>
public enum Joint
{
    Hips,
    Chest,
    Head,
    LeftArm,
    LeftForearm,
    RightArm,
    RightForearm,
    LeftLeg,
    LeftShin,
    RightLeg,
    RightShin,
}
