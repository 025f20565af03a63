/*
 * Checks the services the game is built on: the update dispatcher, singletons, pooled routines,
 * timed callbacks and sound. The dispatcher, singleton and callback tests build the few objects
 * they need in an empty engine, while the playback tests launch the game for its real sound
 * managers. Small probe classes at the end record calls in a shared list, throw on purpose or
 * count ticks, so results can be compared as exact sequences.
 */
namespace Drovask.Game.Tests;

public sealed class FrameworkTests
{
    [Fact]
    public void The_dispatcher_calls_constant_members_first_and_defers_changes_to_the_next_pass() =>
        InEmptyEngine(engine =>
        {
            // Members are registered through static methods, but a DefaultPUpdate on a scene
            // object has to be there to call them each frame.
            new SceneObject("Host").Add(new DefaultPUpdate());
            var calls = new List<string>();
            Member late = new("late", calls),
                fleeting = new("fleeting", calls),
                dynamic = new("dynamic", calls);
            Member constant = new("constant", calls);
            // Registered ahead of the constant member, so that the constant one coming first
            // cannot be put down to registration order.
            DefaultPUpdate.AddDynamicPUpdate(dynamic);
            DefaultPUpdate.AddConstantPUpdate(constant);
            DefaultPUpdate.AddDynamicPUpdate(fleeting);
            DefaultPUpdate.RemoveDynamicPUpdate(fleeting);
            // This runs in the middle of the first pass. The removed member is still called in
            // that pass and the added one waits, giving constant, dynamic in frame one and
            // constant, late in frame two.
            constant.Once = () =>
            {
                DefaultPUpdate.RemoveDynamicPUpdate(dynamic);
                DefaultPUpdate.AddDynamicPUpdate(late);
            };

            engine.StepFrames(2);

            Assert.Equal(["constant", "dynamic", "constant", "late"], calls);
        });

    [Fact]
    public void A_member_that_throws_spoils_only_its_own_call_and_is_logged_once() =>
        Isolation.Run(() =>
        {
            // With throwOnError off, a member's exception ends up in engine.Log instead of failing
            // the test.
            using var engine = new Sandbox(throwOnError: false);
            new SceneObject("Host").Add(new DefaultPUpdate());
            var calls = new List<string>();
            // The faulty member goes first, so if its exception ended the pass, both members after
            // it would miss their calls.
            DefaultPUpdate.AddConstantPUpdate(new Faulty());
            DefaultPUpdate.AddConstantPUpdate(new Member("manager", calls));
            DefaultPUpdate.AddDynamicPUpdate(new Member("car", calls));

            engine.StepFrames(3);

            Assert.Equal(["manager", "car", "manager", "car", "manager", "car"], calls);
            // Three frames mean three throws, yet one entry.
            Assert.Single(engine.Log, entry => entry.Message.Contains(Faulty.Fault));
        });

    [Fact]
    public void Under_test_a_member_that_throws_fails_the_test() =>
        InEmptyEngine(engine =>
        {
            new SceneObject("Host").Add(new DefaultPUpdate());
            DefaultPUpdate.AddDynamicPUpdate(new Faulty());

            // Searching the full text also finds the fault when it is wrapped as an inner
            // exception.
            Assert.Contains(Faulty.Fault, Assert.ThrowsAny<Exception>(engine.Step).ToString());
        });

    [Fact]
    public void A_service_is_found_once_reports_twins_and_stays_gone_after_its_destruction() =>
        InEmptyEngine(engine =>
        {
            Assert.Null(Service.Instance);
            Service first = new SceneObject("First").Add(new Service());
            new SceneObject("Second").Add(new Service());

            Assert.Same(first, Service.Live);
            Assert.Same(first, Service.Live);
            // The second Live call must not report the twin again, hence a single entry after two
            // lookups.
            Assert.StartsWith("[Singleton]", Assert.Single(engine.Log).Message);

            first.Owner.DestroyNow();
            // The twin in "Second" still exists here, so a null shows that it does not take the
            // place of the destroyed service.
            Assert.Null(Service.Instance);
            Assert.Contains(nameof(Service), Assert.Throws<InvalidOperationException>(() => Service.Live).Message);
        });

    [Fact]
    public void A_routine_stopped_twice_is_handed_out_only_once()
    {
        Counter routine = Counter.Start();
        Counter.Stop(routine);
        Counter.Stop(routine);
        Counter.UpdateRoutines();
        // This stop comes after an update has had the chance to put the routine back in the pool,
        // unlike the two before it.
        Counter.Stop(routine);
        Counter.UpdateRoutines();

        // Read before the next Start, since Initialize sets Ticks to zero.
        Assert.Equal(1, routine.Ticks);
        Assert.Same(routine, Counter.Start());
        // Had the repeated stops pooled the routine more than once, this second Start would share
        // it with the first caller.
        Assert.NotSame(routine, Counter.Start());
    }

    [Fact]
    public void Timed_callbacks_keep_their_times_and_go_with_their_launcher() =>
        InEmptyEngine(engine =>
        {
            var calls = new List<string>();
            EmptyBehaviour launcher = new SceneObject("Launcher").Add(new EmptyBehaviour());
            Utils.CallWaitFrameCoroutine(() => calls.Add("now"), 0);
            Utils.CallWaitFrameCoroutine(() => calls.Add("frames"), 2);
            Utils.CallDelayCoroutine(() => calls.Add("dropped"), 1, launcher);
            Utils.CallDelayCoroutine(() => calls.Add("delayed"), 0.5f);
            int id = Utils.CallIntervalCoroutine(_ => calls.Add("tick"), 1);
            // Deactivating the launcher, without destroying it, is enough to cancel the callback
            // due after one second.
            launcher.Owner.SetActive(false);

            engine.StepSeconds(1.5f);
            // Stopped at 1.5 seconds, the interval has ticked at the start and at one second; the
            // three seconds that follow must add nothing.
            Utils.StopIntervalCoroutine(id);
            engine.StepSeconds(3);

            Assert.Equal(["now", "tick", "frames", "delayed", "tick"], calls);
        });

    [Fact]
    public void Sound_effects_overlap_on_pooled_sources_and_music_never_restarts() =>
        Launch(game =>
        {
            AudioClip clip = SfxManager.Live.laser;
            AudioSource Play() => SfxManager.Live.PlayClipAt(clip, Vector3.Zero, true, 1, SfxManager.Type.Laser);
            AudioSource first = Play();
            // The first source is still sounding, so a second play needs another one.
            Assert.NotSame(first, Play());
            game.StepSeconds(clip.Length + 0.1f);
            Assert.Same(first, Play());

            MusicManager music = MusicManager.Live;
            music.PlayMusic(MusicManager.Track.Ingame);
            game.StepSeconds(1);
            music.PlayMusic(MusicManager.Track.Ingame);
            // A restart would have put Time back to about zero after the second call.
            Assert.True(music.ingameMusic.Time > 0.9f);
            Assert.False(music.menuMusic.IsPlaying);
        });

    [Theory]
    [InlineData(0.9f)]
    [InlineData(1f)]
    [InlineData(1.1f)]
    public void A_sound_effect_keeps_its_source_for_as_long_as_it_sounds_at_its_pitch(float pitch) =>
        Launch(game =>
        {
            const float Margin = 3 * Sandbox.FrameSeconds;
            SfxManager sounds = SfxManager.Live;
            AudioClip clip = sounds.explosions[0];
            AudioSource source = sounds.PlayClipAt(clip, Vector3.Zero, true, 1, SfxManager.Type.Explosion);
            // The pitch changes after playback has begun, so the source's release must follow its
            // current pitch. A one-second clip at 0.9 sounds for about 1.11 seconds.
            source.Pitch = pitch;

            game.StepSeconds(clip.Length / pitch - Margin);
            Assert.True(source.IsPlaying);
            // Moves from three frames before the expected end to three frames after it.
            game.StepSeconds(2 * Margin);
            Assert.False(source.Owner.ActiveSelf);
            Assert.Same(source, sounds.GetSFXFromPool(SfxManager.Type.Explosion));
        });

    [Fact]
    public void A_short_sound_goes_back_to_its_pool_while_a_longer_one_begun_before_it_still_plays() =>
        Launch(game =>
        {
            (AudioClip longer, AudioClip shorter) = (SfxManager.Live.gargantuaExplosion, SfxManager.Live.laser);
            // Guards the premise: the longer clip must still be playing 0.1 seconds after the
            // shorter one ends.
            Assert.True(longer.Length > shorter.Length + 0.5f);
            AudioSource Play(AudioClip clip) =>
                SfxManager.Live.PlayClipAt(clip, Vector3.Zero, true, 1, SfxManager.Type.Laser);

            // Started first in the same pool, so a pool that looked no further than its oldest
            // source would be held up by it.
            AudioSource playingLonger = Play(longer);
            AudioSource first = Play(shorter);
            game.StepSeconds(shorter.Length + 0.1f);
            Assert.Same(first, Play(shorter));
            Assert.True(playingLonger.Owner.IsActive);
        });

    [Fact]
    public void Every_sound_is_audible_centred_unclipped_and_loops_without_a_click()
    {
        foreach (AudioClip clip in SoundLibrary.Loops.Concat(SoundLibrary.OneShots))
        {
            short[] samples = clip.Samples;
            Assert.Equal(clip.Length, (float)samples.Length / clip.Channels / AudioClip.SampleRate, tolerance: 0.001);
            // The cast to int matters: Math.Abs on the lowest short value would throw. The upper
            // bound stays below the 16-bit limit of 32767.
            Assert.True(samples.Max(sample => Math.Abs((int)sample)) is > 3000 and < 32000, clip.Name);
            Assert.True(Math.Abs(samples.Average(sample => sample)) < 200, clip.Name);
        }
        foreach (AudioClip loop in SoundLibrary.Loops)
        {
            short[] samples = loop.Samples;
            // Samples of the channels are interleaved, so skipping loop.Channels compares
            // neighbours within one channel. The step from the loop's end to its start may be no
            // larger than the steepest step inside it.
            int steepest = samples.Zip(samples.Skip(loop.Channels), (a, b) => Math.Abs(a - b)).Max();
            Assert.True(Math.Abs(samples[0] - samples[^loop.Channels]) <= steepest, loop.Name);
        }
    }

    private sealed class Service : Singleton<Service>;

    private sealed class Member(string name, List<string> calls) : IPUpdate
    {
        /// <summary>
        /// Runs during the next PUpdate and is cleared afterwards, so anything the callback itself
        /// assigns here is lost.
        /// </summary>
        public Action? Once { get; set; }

        public void PUpdate()
        {
            calls.Add(name);
            Once?.Invoke();
            Once = null;
        }
    }

    private sealed class Faulty : IPUpdate
    {
        public const string Fault = "A member's own fault";

        public void PUpdate() => throw new InvalidOperationException(Fault);
    }

    private sealed class Counter : CustomRoutine<Counter>
    {
        public int Ticks { get; private set; }

        protected override void Initialize() => Ticks = 0;

        protected override void UpdateRoutine() => Ticks++;
    }
}
