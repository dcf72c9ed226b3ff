namespace Tern.Animation;

/// <summary>Writes what differs from rest at a time in seconds. The animator is there for its parameters.</summary>
public delegate void PoseSampler(Pose pose, float time, Animator animator);
