/*
 * Checks how long effects show, when they are reused, how they keep time in slow motion and how
 * they behave when the world wraps. InEmptyWorld adds the effect manager to an empty engine and
 * then runs the test's script. The scripts show an effect or roll a wheel, step the world and
 * count particles or measure the quads drawn. Timings lean on the pool's five seconds, so steps
 * such as 4.9 and 0.2 fall on either side of it.
 */
using Kind = Drovask.Game.ParticleManager.Type;

namespace Drovask.Game.Tests;

public class EffectTests
{
    [Fact]
    public void Every_pooled_effect_shows_something_and_is_over_before_it_is_taken_back() =>
        InEmptyWorld(world =>
        {
            foreach (
                Kind kind in Enum.GetValues<Kind>()
                    .Where(kind => kind <= Kind.DamageWater || kind is Kind.HomoExplosion or Kind.Life)
            )
            {
                var host = new SceneObject("Host");
                int Particles() => host.GetInChildren<ParticleSystem>().Sum(system => system.ParticleCount);
                ParticleManager.Live.NewParticle(kind, Vector3.Zero, host, autoDestroy: false);
                // Particles must show up within a tenth of a second. With the 4.9 seconds after
                // it, that makes at most the five seconds after which an effect is reused.
                world.StepUntil(() => Particles() > 0, seconds: 0.1f);
                world.StepSeconds(4.9f);
                Assert.True(Particles() == 0, $"{kind} is still showing");
            }
        });

    [Fact]
    public void An_effect_is_reused_after_five_seconds_unless_it_was_kept_or_destroyed() =>
        InEmptyWorld(world =>
        {
            SceneObject Show(bool autoDestroy = true)
            {
                var host = new SceneObject("Host");
                ParticleManager.Live.NewParticle(Kind.CarExplosion, Vector3.One, host, autoDestroy);
                return host.Children[0];
            }

            // Destroying the host takes its child effect along, and the kept one opts out of the
            // return, so only the third is due back in the pool.
            Show().Parent!.Destroy();
            (SceneObject kept, SceneObject first) = (Show(autoDestroy: false), Show());
            world.StepSeconds(4.9f);
            Assert.NotSame(first, Show());

            // The total is now 5.1 seconds, just past the limit, so the next request must get the
            // very same object.
            world.StepSeconds(0.2f);
            Assert.Same(first, Show());
            // Read after the second showing, so a scale that was lost or multiplied on reuse would
            // fail here.
            Assert.Equal(new Vector3(4), first.Scale);
            Assert.True(kept.IsActive);
            world.Step();
            Assert.True(first.Require<ParticleSystem>().ParticleCount > 0);
        });

    [Fact]
    public void The_nuclear_cloud_rises_in_full_while_the_game_crawls_and_other_blasts_crawl_with_it() =>
        InEmptyWorld(world =>
        {
            static List<ParticleSystem> Show(Kind kind, Vector3 at)
            {
                var host = new SceneObject("Host");
                ParticleManager.Live.NewParticle(kind, at, host, autoDestroy: false);
                return host.GetInChildren<ParticleSystem>();
            }

            GameTime.Scale = 0.08f;
            List<ParticleSystem> cloud = Show(Kind.CarBigExplosion, Vector3.Zero);
            List<ParticleSystem> blast = Show(Kind.CarExplosion, Vector3.Right * 60);
            world.StepSeconds(1.5f);
            // At this scale 1.5 seconds are only 0.12 of game time, so a layer delayed by over 0.5
            // can show only if the cloud ignores the scale.
            Assert.Contains(cloud, layer => layer.Style.Delay > 0.5f && layer.ParticleCount > 0);

            world.StepSeconds(3.5f);
            Assert.All(cloud, layer => Assert.Equal(0, layer.ParticleCount));
            // The ordinary blast has lived 5 × 0.08 = 0.4 seconds of game time and so is still
            // burning.
            Assert.Contains(blast, layer => layer.ParticleCount > 0);
        });

    [Fact]
    public void A_track_is_unbroken_on_the_ground_skips_a_jump_and_does_not_streak_across_a_wrap() =>
        InEmptyWorld(world =>
        {
            const float Stride = 0.4f;
            var wheel = new SceneObject("Wheel");
            // Null stands for a wheel off the ground, which is how the track learns where to
            // break.
            TyreTracks.Add(wheel, width: 1, () => wheel.Position.Y == 0 ? wheel.Position : null);
            (float Length, float Span) RollAndMeasure(Vector3 from, int frames)
            {
                for (int i = 0; i < frames; i++)
                {
                    wheel.Position = from + Vector3.Forward * Stride * i;
                    world.Step();
                }
                var list = new DrawList();
                StripRenderer strip = SceneSet.Current.FindAll<StripRenderer>().Single();
                strip.Describe(list);
                // Length adds up how far each quad reaches along Z, while Span comes from the
                // bounds. They agree on an unbroken track, and a gap makes Span the larger.
                return (
                    list.Quads.Values.Single().Chunk(4).Sum(quad => quad[3].Position.Z - quad[0].Position.Z),
                    strip.Bounds.Size.Z - 1
                );
            }

            (float length, float span) = RollAndMeasure(Vector3.Zero, frames: 30);
            Assert.Equal(span, length, tolerance: 0.01);

            RollAndMeasure(new Vector3(0, 1, 12), frames: 20);
            (length, span) = RollAndMeasure(new Vector3(0, 0, 20), frames: 30);
            // The first roll ends at 29 × 0.4 = 11.6 and the wheel lands again at 20, so the gap
            // is 8.4.
            Assert.InRange(span - length, 8, 10);

            (_, span) = RollAndMeasure(new Vector3(0, 0, -900), frames: 10);
            // The old track covers 31.6 and the ten frames after the wrap add 3.6, about 35 in all
            // if the old part moves along. A streak would span over 900.
            Assert.InRange(span, 33, 38);
        });

    [Fact]
    public void Switches_reach_every_layer_and_a_wrap_takes_the_particles_along() =>
        InEmptyWorld(world =>
        {
            var car = new SceneObject("Car");
            ParticleSystem smoke = ParticleManager.Live.SmokeParticles(Kind.CarBlackSmoke, car);
            List<ParticleSystem> layers = car.GetInChildren<ParticleSystem>();
            smoke.EmissionEnabled = false;
            world.StepSeconds(1);
            Assert.All(layers, layer => Assert.Equal(0, layer.ParticleCount));

            smoke.EmissionEnabled = true;
            world.StepSeconds(1);
            car.Position = Vector3.Right * 900;
            world.Step();
            Assert.All(layers, layer => Assert.InRange(layer.ParticleCount, 1, 20));
            // Smoke left behind at the old place would pull the lower bound back towards zero.
            Assert.True(smoke.Bounds.Min.X > 850);

            smoke.Stop();
            smoke.Clear();
            // Stepping on after the clear shows that the stop holds too and no layer emits again.
            world.StepSeconds(0.5f);
            Assert.All(layers, layer => Assert.Equal(0, layer.ParticleCount));
        });

    private static void InEmptyWorld(Action<Sandbox> script) =>
        InEmptyEngine(world =>
        {
            new SceneObject("Effects").Add(EffectCatalogue.Manager());
            script(world);
        });
}
