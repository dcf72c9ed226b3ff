namespace Ostrel;

/// <summary>Plays a sound once. Parameters: its name, and whether its end finishes the step (false).</summary>
public sealed class PlayAudioCommand : AbstractGuideCommand
{
    private const int NoID = AudioMgr.AudioUnit.NoID;

    private string? m_AudioName;
    private bool m_FinishStep;

    // Sound ids count from 1: 0 before the first start, NoID once the sound has ended or nothing played.
    private int m_AudioID;

    public override void SetParam(object?[]? pv)
    {
        if (pv.CheckNotEmpty(this))
            (m_AudioName, m_FinishStep) = (pv.TextAt(0), pv.FlagAt(1, m_FinishStep));
    }

    protected override void OnStart() => m_AudioID = AudioMgr.S.PlaySound(m_AudioName, loop: false, OnSoundFinish);

    protected override void OnFinish(bool forceClean)
    {
        if (m_AudioID > 0)
            AudioMgr.S.Stop(m_AudioID);
        m_AudioID = NoID;
    }

    private void OnSoundFinish(int id)
    {
        m_AudioID = NoID;
        if (m_FinishStep)
            FinishStep();
    }
}
