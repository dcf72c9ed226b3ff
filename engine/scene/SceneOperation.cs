using System;

namespace Tern;

/// <summary>A scene load or unload that the engine carries out at the start of a later frame.</summary>
public sealed class SceneOperation : IWaitable
{
    /// <summary>The progress of a load that is ready and waits for its activation.</summary>
    public const float ReadyProgress = 0.9f;

    private readonly Action m_Work;

    internal SceneOperation(Action work) => m_Work = work;

    public float Progress { get; private set; }

    /// <summary>While false, the operation stops at <see cref="ReadyProgress"/>.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; private set; }

    /// <summary>Still false when done if the work threw.</summary>
    public bool Succeeded { get; private set; }

    internal void Advance()
    {
        Progress = ReadyProgress;
        if (!AllowActivation)
            return;
        GameConsole.Guard(() =>
        {
            m_Work();
            Succeeded = true;
        });
        Progress = 1;
        IsDone = true;
    }
}
