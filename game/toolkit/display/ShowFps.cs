using Ostrel;
using Tern;

namespace Kestrow.Game;

/// <summary>Measures the frame rate in real time. It draws nothing.</summary>
public sealed class ShowFps : TMonoSingleton<ShowFps>
{
    private const int FontSize = 36;

    public float f_UpdateInterval = 0.5f;

    // The rates at which to change the quality, and the quality in use. The counter itself acts on none of them.
    public int m_HighQuaRate;
    public int m_LowQuaRate;
    public int m_QuaTag = 1;

    private double f_LastInterval;
    private int i_Frames;

    /// <summary>The frames per second over the last full interval.</summary>
    public float f_Fps { get; private set; }

    /// <summary>For whoever shows the rate. Set in the first frame.</summary>
    public TextStyle myStyle { get; private set; }

    protected override void OnStart()
    {
        f_LastInterval = GameTime.ExactUnscaled;
        myStyle = new TextStyle(FontSize, Color.White);
    }

    protected override void OnUpdate()
    {
        i_Frames++;
        double elapsed = GameTime.ExactUnscaled - f_LastInterval;
        if (elapsed <= f_UpdateInterval)
            return;

        f_Fps = (float)(i_Frames / elapsed);
        i_Frames = 0;
        f_LastInterval = GameTime.ExactUnscaled;
    }

    /// <summary>The size and colour of a text.</summary>
    public readonly record struct TextStyle(int FontSize, Color Color);
}
