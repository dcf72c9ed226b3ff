/*
 * Holds the tests that both sound managers must pass; a derived class supplies the manager, its
 * unit type and, through NameOf, the names it expects. Tests play clips of known length, run the
 * host for a stretch of time and compare the ids collected in m_Finished. A finish is reported
 * about a quarter second after the clip's length, so the stretches end just before or just after
 * 1.25 or 3.25 seconds. Source reaches the audio source behind an id.
 */
using System.Collections.Generic;
using Tern;
using Tern.Audio;
using Xunit;

namespace Ostrel.Tests;

/// <summary>What both sound managers do alike. The clips "One" and "Three" last as many seconds.</summary>
public abstract class AudioMgrContract<TMgr, TUnit> : ResourceTest
    where TMgr : AbstractAudioMgr<TMgr, TUnit>
    where TUnit : AbstractAudioUnit<TUnit>, new()
{
    /// <summary>
    /// At 100 samples a second, 100 samples last one second and 300 last three.
    /// </summary>
    private const int SampleRate = 100;

    private readonly List<int> m_Finished = [];

    protected AudioMgrContract() => AddClips();

    protected static TMgr Mgr => TMonoSingleton<TMgr>.S;

    protected string One => NameOf("One");

    protected string Three => NameOf("Three");

    [Fact]
    public void ASoundFinishesInRealTimeWithItsListenerAndEventAndItsIdThenMeansNothing()
    {
        GameTime.Scale = 0;
        // The event passes the unit as its first argument, and the unit must still carry its name
        // at that moment.
        EventSystem.S.Register(5, (_, args) => Heard.Add(((TUnit)args[0]!).audioName!));
        int id = Mgr.PlaySound(One, callBack: m_Finished.Add, customEventID: 5);

        Host.Run(1.15f);
        Assert.Empty(m_Finished);
        Host.Run(0.15f);

        Assert.Equal([id], m_Finished);
        Assert.Equal([One], Heard);
        // The id is retired with the sound, so a late Stop finds nothing.
        Assert.False(Mgr.Stop(id));
    }

    [Fact]
    public void APauseKeepsTheTimeLeftAndALoopThenReportsEveryRoundUntilItIsStopped()
    {
        int id = Mgr.PlaySound(Three, loop: true, m_Finished.Add);
        Host.Run(1);
        Mgr.Pause(id);
        Host.Run(10);
        Assert.False(Source(id).IsPlaying);

        Mgr.Resume(id);
        // One second was played before the pause, so 2.1 more makes 3.1, just short of the first
        // report.
        Host.Run(2.1f);
        Assert.Equal((true, 0), (Source(id).IsPlaying, m_Finished.Count));
        // This passes the first report and then two full rounds of 3.25 each, three reports in
        // all.
        Host.Run(0.2f + 2 * 3.25f);
        Assert.True(Mgr.Stop(id));
        Host.Run(10);

        Assert.Equal([id, id, id], m_Finished);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void MusicThatAFinishListenerStartsPlaysToItsOwnEnd(bool afterPause)
    {
        // The listener starts new music while the old piece is still ending, so finishing the old
        // one must not stop or retime the new one.
        int first = Mgr.PlayBg(One, loop: false, _ => Mgr.PlayBg(Three, loop: false, m_Finished.Add));
        Host.Run(0.5f);
        if (afterPause)
            Assert.True(Mgr.Pause(first) && Mgr.Resume(first));

        Host.Run(2);
        int second = Mgr.GetBGID();
        // The second id follows directly on the first, also after the pause and resume.
        Assert.Equal((first + 1, true), (second, Source(second).IsPlaying));
        Host.Run(10);

        Assert.Equal([second], m_Finished);
    }

    [Fact]
    public void TheSameMusicPlaysOnAndOtherMusicStartsAtFullVolume()
    {
        int id = Mgr.PlayBg(One);
        Mgr.SetVolume(id, 0.5f);
        Host.Step(2);

        // Asking for the music that already plays returns its id and leaves the changed volume
        // alone.
        Assert.Equal((id, 0.5f), (Mgr.PlayBg(One), Source(id).Volume));
        int next = Mgr.PlayBg(Three);
        Host.Step(2);
        // The volume set on the earlier piece must not carry over to the next.
        Assert.Equal((1, "Three"), (Source(next).Volume, Source(next).Clip!.Name));
        Assert.False(Mgr.Stop(id));
    }

    [Fact]
    public void ASingleInstanceSoundIsRefusedReplacedOrPlayedOverItselfUntilItEnds()
    {
        int first = Mgr.PlaySoundSingleton(One, replace: false);
        Assert.Equal(-1, Mgr.PlaySoundSingleton(One, replace: false));
        int second = Mgr.PlaySoundSingleton(One, replace: true);
        Assert.False(Mgr.Stop(first));

        Host.Run(1);
        // Playing over itself reuses the unit and its id, and moves the end from about 1.25 to
        // about 2.25.
        Assert.Equal(second, Mgr.PlaySoundShoot(One));
        Host.Run(0.8f);
        // At 1.8 seconds the first playing would be over, so only the second can keep the source
        // busy.
        Assert.True(Source(second).IsPlaying);
        Host.Run(0.5f);

        // The next id shows that the overlapping play used none, and being accepted at all shows
        // that the name is free again.
        Assert.Equal(second + 1, Mgr.PlaySoundSingleton(One, replace: false));
        Assert.Empty(Errors);
    }

    [Fact]
    public void TheSwitchesAreStoredAndASilencedSoundStillFinishes()
    {
        Mgr.isSoundEnable = Mgr.isMusicEnable = false;
        Restart();
        // The clips are registered anew after the restart, so that only the stored switches are
        // under test.
        AddClips();

        int music = Mgr.PlayBg(Three), sound = Mgr.PlaySound(One, callBack: m_Finished.Add);
        Host.Step(2);
        Assert.False(Source(music).IsPlaying || Source(sound).IsPlaying);
        Mgr.isMusicEnable = true;
        // Switching music on starts the waiting piece but leaves the sound silent, as the switches
        // are separate.
        Assert.Equal((true, false), (Source(music).IsPlaying, Source(sound).IsPlaying));

        Host.Run(1.3f);
        Assert.Equal([sound], m_Finished);
    }

    [Fact]
    public void FiveIdleUnitsKeepTheirSourcesAndAMissingClipLeavesNothingBehind()
    {
        for (int i = 0; i < 7; i++)
            Mgr.PlaySound(One);
        int missing = Mgr.PlaySound(NameOf("Absent"), callBack: m_Finished.Add);
        Host.Run(2);

        // Seven sounds ended, but only five sources are kept for reuse, and no loader is left
        // active.
        Assert.Equal((5, 0), (Mgr.GetAllInChildren<AudioSource>().Count, ResLoader.activeResLoaderCount));
        // The missing clip did get an id, but its unit is gone, its listener was not called and
        // exactly one error was logged.
        Assert.False(Mgr.Stop(missing));
        Assert.Empty(m_Finished);
        Assert.Contains("Absent", Assert.Single(Errors));
    }

    [Fact]
    public void ANamelessSingleInstanceSoundIsRefusedAsAnyNamelessSound()
    {
        int[] ids =
        [
            Mgr.PlaySoundShoot(null), Mgr.PlaySoundShoot(""),
            Mgr.PlaySoundSingleton(null, replace: true), Mgr.PlaySoundSingleton("", replace: false),
        ];

        Assert.Equal([-1, -1, -1, -1], ids);
    }

    [Fact]
    public void MusicSwitchedOnAgainIsTimedFromItsNewStart()
    {
        Mgr.PlayBg(Three, loop: false, m_Finished.Add);
        Host.Run(2.5f);
        Mgr.isMusicEnable = false;
        // Switching back on restarts the piece. At 2 seconds from here the old timing would have
        // ended it, but the new end is about 3.25.
        Mgr.isMusicEnable = true;

        Host.Run(2);
        Assert.Empty(m_Finished);
        Assert.True(Source(Mgr.GetBGID()).IsPlaying);
        Host.Run(1.3f);
        Assert.Single(m_Finished);
    }

    [Fact]
    public void ALoopPausedWhileItReportsARoundHasAWholeRoundLeftAfterTheResume()
    {
        int id = Mgr.PlaySound(Three, loop: true, finished =>
        {
            m_Finished.Add(finished);
            // Pausing inside the report comes right at the round's end, so the time left must be a
            // whole round and not zero.
            if (m_Finished.Count == 1)
                Mgr.Pause(finished);
        });
        Host.Run(3.3f);
        Assert.Single(m_Finished);

        Mgr.Resume(id);
        // 3.1 seconds after the resume is still short of a round, and 3.3 is past it.
        Host.Run(3.1f);
        Assert.Single(m_Finished);
        Host.Run(0.2f);
        Assert.Equal(2, m_Finished.Count);
        Host.Run(3.25f);
        Assert.Equal([id, id, id], m_Finished);
    }

    [Fact]
    public void ALoopPausedByTheFirstRoundAfterAResumeStaysSilentUntilItIsResumed()
    {
        int id = Mgr.PlaySound(Three, loop: true, finished =>
        {
            m_Finished.Add(finished);
            if (m_Finished.Count == 1)
                Mgr.Pause(finished);
        });
        Host.Run(1);
        Assert.True(Mgr.Pause(id) && Mgr.Resume(id));
        // With the second already played this makes 3.3, so the first round reports and its
        // listener pauses the loop.
        Host.Run(2.3f);
        Assert.Single(m_Finished);

        // The loop must not schedule another round after the listener has paused it.
        Host.Run(10);
        Assert.Single(m_Finished);
        Mgr.Resume(id);
        Host.Run(3.3f);
        Assert.Equal([id, id], m_Finished);
    }

    /// <summary>
    /// Turns a clip's short name into the name by which the manager under test looks it up.
    /// </summary>
    protected abstract string NameOf(string clip);

    /// <summary>
    /// Valid only while the id has a unit with a source; for a retired id the lookup fails the
    /// test.
    /// </summary>
    protected static AudioSource Source(int id) => AbstractAudioUnit<TUnit>.GetAudioUnitByID(id)!.audioSource!;

    private static void AddClips()
    {
        // Registered under the same paths for both managers, whatever form their NameOf gives.
        BuiltIn("Audio/One", () => new AudioClip(new float[SampleRate], SampleRate));
        BuiltIn("Audio/Three", () => new AudioClip(new float[3 * SampleRate], SampleRate));
    }
}
