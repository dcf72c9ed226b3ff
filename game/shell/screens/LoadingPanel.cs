/*
 * Plays a repeating wave of letter jumps from opening until closing. The OnSceneLoaded event
 * starts the hide animation, whose end closes the panel, and closing settles the letters and
 * cancels the timer. The letters are collected once, in OnUIInit, which also fixes the length of a
 * wave.
 */
using System.Collections.Generic;
using Ostrel;
using Tern;
using Tern.Tweening;
using Tern.UI;

namespace Kestrow.Game;

/// <summary>Covers a change of scene, while the letters of its word jump in a wave.</summary>
public sealed class LoadingPanel : AbstractAnimPanel
{
    private const float LetterDelay = 0.1f;
    private const float JumpSeconds = 0.4f;

    /// <summary>Holds one label for each letter.</summary>
    [Wired] public Transform m_TrsRootTexts = null!;

    private List<Label> m_LoadingTexts = [];
    private float m_TotalDelay;
    private int m_TimerId;

    protected override void OnUIInit()
    {
        base.OnUIInit();
        m_LoadingTexts = m_TrsRootTexts.GetAllInChildren<Label>();
        // The last letter's delay plus its jump: 7 letters give 0.1 * 6 + 0.4 = 1 second, so a new
        // wave starts as the last letter lands.
        m_TotalDelay = LetterDelay * (m_LoadingTexts.Count - 1) + JumpSeconds;
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        RegisterEvent(EventID.OnSceneLoaded, OnSceneLoaded);
        CleanTimer();
        DOTextJump();
        m_TimerId = Timer.S.Post2Scale(_ => DOTextJump(), m_TotalDelay, repeat: -1);
    }

    protected override void OnClose()
    {
        base.OnClose();
        m_LoadingTexts.ForEach(letter => letter.Transform.KillTweens(complete: true));
        CleanTimer();
    }

    protected override void OnPanelHideComplete()
    {
        base.OnPanelHideComplete();
        CloseSelfPanel();
    }

    private void OnSceneLoaded(int key, object[] args) => HideSelfWithAnim();

    private void CleanTimer()
    {
        // Timer ids in use are positive; 0 and -1 both mean that none is held.
        if (m_TimerId <= 0)
            return;
        Timer.Existing?.Cancel(m_TimerId);
        m_TimerId = -1;
    }

    private void DOTextJump()
    {
        for (int i = 0; i < m_LoadingTexts.Count; i++)
        {
            var letter = m_LoadingTexts[i].Transform;
            // Finishing the old jump first puts the letter back at rest. Its position is the next
            // jump's target, so one read in mid-air would make the letter drift.
            letter.KillTweens(complete: true);
            letter.TweenJump(letter.Position, RandomHelper.Range(0.3f, 0.5f), jumps: 1, JumpSeconds)
                .WithDelay(LetterDelay * i);
        }
    }
}
