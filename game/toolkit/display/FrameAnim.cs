using System;
using Tern;
using Tern.Graphics;

namespace Kestrow.Game;

/// <summary>Shows sprites one after another, forwards or backwards, once or in a loop.</summary>
public abstract class FrameAnim : Component
{
    public Sprite[] mSprites = [];
    public float mFrameRate = 30;
    public bool mAutoPlay = true;
    public bool mLoop;
    public bool mReverse;

    /// <summary>Called at the end of a play that does not loop, with true when it ran backwards.</summary>
    public Action<bool>? cbOnSinglePlayFinished;

    private bool _mStartPlay;
    private float _mTimer;

    /// <summary>After a finished play it lies one beyond the last sprite that was shown, and never further.</summary>
    private int _mFrameIndex;

    /// <summary>Plays on from the current frame.</summary>
    public void Play(bool rev = false) => (_mStartPlay, mReverse) = (true, rev);

    public void ResetAndStop()
    {
        (_mStartPlay, _mFrameIndex) = (false, 0);
        if (mSprites.Length > 0)
            Show(mSprites[0]);
    }

    protected abstract void Show(Sprite sprite);

    protected override void OnStart() => _mStartPlay |= mAutoPlay;

    protected override void OnUpdate()
    {
        if (!_mStartPlay)
            return;
        if (_mTimer > 1 / mFrameRate)
            Step();
        else
            _mTimer += GameTime.Delta;
    }

    private void Step()
    {
        int count = mSprites.Length;
        _mTimer = 0;

        // A loop without sprites has nothing to show and no end to report.
        if (mLoop && count == 0)
            return;

        // Held one step beyond either end, so that a play the other way starts from the last sprite shown.
        int next = _mFrameIndex + (mReverse ? -1 : 1);
        _mFrameIndex = mLoop ? (next + count) % count : Math.Clamp(next, -1, count);
        if (_mFrameIndex >= 0 && _mFrameIndex < count)
        {
            Show(mSprites[_mFrameIndex]);
            return;
        }

        _mStartPlay = false;
        cbOnSinglePlayFinished?.Invoke(mReverse);
    }
}
