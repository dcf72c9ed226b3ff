using Ostrel;
using Tern;

namespace Kestrow.Game;

/// <summary>Measures the frame rate in real time. It draws nothing.</summary>
public sealed class ShowFps : TMonoSingleton<ShowFps>
{
    public float f_UpdateInterval = 0.5f;

    private double f_LastInterval;
    private int i_Frames;

    /// <summary>The frames per second over the last full interval.</summary>
    public float f_Fps { get; private set; }

    protected override void OnStart() => f_LastInterval = GameTime.ExactUnscaled;

    protected override void OnUpdate()
    {
        i_Frames++;
        double elapsed = GameTime.ExactUnscaled - f_LastInterval;
        if (elapsed > f_UpdateInterval)
            (f_Fps, i_Frames, f_LastInterval) = ((float)(i_Frames / elapsed), 0, GameTime.ExactUnscaled);
    }
}
