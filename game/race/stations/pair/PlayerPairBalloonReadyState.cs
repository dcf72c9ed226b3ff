namespace Kestrow.Game;

/// <summary>Steps up to the wall of balls.</summary>
public sealed class PlayerPairBalloonReadyState() : TakeAimState<PlayerPairBalloonState>(CameraState.Pair);
