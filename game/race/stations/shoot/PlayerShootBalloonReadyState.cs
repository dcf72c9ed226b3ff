namespace Kestrow.Game;

/// <summary>Steps up to the dart gallery.</summary>
public sealed class PlayerShootBalloonReadyState() : TakeAimState<PlayerShootBalloonState>(CameraState.Shoot);
