using System.Collections.Generic;
using Ostrel;

namespace Duskwright;

/// <summary>
/// The toolkit's frame timer: waits that are counted down once per frame and end with the scene object they are bound
/// to. Not to be confused with the framework's <see cref="Ostrel.Timer"/>.
/// </summary>
public sealed class Timer : TMonoSingleton<Timer>
{
    private List<TimerTween> timerTweenList = null!;
    private List<long> timerNodeListDelList = null!;
    private long curId = 1;

    /// <summary>Makes the two lists; every use goes through <c>S</c>, which runs this first.</summary>
    public override void OnSingletonInit()
    {
        timerTweenList = [];
        timerNodeListDelList = [];
    }

    /// <summary>Starts a wait in seconds. One that a callback starts is already counted in the running pass.</summary>
    public TimerTween DoWait(float _time)
    {
        var wait = new TimerTween(curId++, _time, isRepeat: false, Object);
        timerTweenList.Add(wait);
        return wait;
    }

    public void Stop(TimerTween? _tt)
    {
        if (_tt == null)
            return;
        timerNodeListDelList.Add(_tt.id);
        CheckTimedown();
    }

    public void StopAll()
    {
        timerTweenList.Clear();
        timerNodeListDelList.Clear();
        curId = 1;
    }

    protected override void OnUpdate()
    {
        for (int i = 0; i < timerTweenList.Count; i++)
        {
            var wait = timerTweenList[i];

            // Marks go by id, and a callback that stopped everything may have handed this id to a new wait.
            if (!wait.Tick() && timerTweenList.Contains(wait))
                timerNodeListDelList.Add(wait.id);
        }
        CheckTimedown();
    }

    private void CheckTimedown()
    {
        for (int i = timerTweenList.Count - 1; i >= 0 && timerNodeListDelList.Count > 0; i--)
        {
            if (timerNodeListDelList.Remove(timerTweenList[i].id))
                timerTweenList.RemoveAt(i);
        }
        timerNodeListDelList.Clear();
    }
}
