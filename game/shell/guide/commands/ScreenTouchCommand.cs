using System.Numerics;
using Ostrel;
using Tern.Input;

namespace Kestrow.Game;

/// <summary>Finishes the step at a touch anywhere on the screen.</summary>
public sealed class ScreenTouchCommand : AbstractGuideCommand
{
    protected override void OnStart() => Pointer.TouchStarted += OnTouchStart;

    protected override void OnFinish(bool forceClean) => Pointer.TouchStarted -= OnTouchStart;

    private void OnTouchStart(Vector2 position) => FinishStep();
}
