/*
 * Measures how cars drive on a bare test track: speed, turning circle, jumps, hard impacts, rough
 * ground, ice and reverse. TestTrack.Run hands each test a track, Bring puts a car on it, and Send
 * places that car and gives it a speed. Throttle and Steering hold until they are changed, so a
 * later phase of a test inherits them. Readings such as Speed and Drift tell only of the steps
 * taken so far.
 */
namespace Drovask.Game.Tests;

public sealed class HandlingTests
{
    [Fact]
    public void Every_car_reaches_its_speed_turns_a_circle_and_lands_a_jump() =>
        TestTrack.Run(track =>
        {
            // One ramp serves all the cars. It stands well off to the side, and each car is sent
            // at it from 20 in front.
            TestTrack.AddRamp(new Vector3(300, 0, 0));
            Assert.All(
                Enumerable.Range(0, CarCatalogue.Cars.Count),
                id =>
                {
                    float topSpeed = CarCatalogue.Cars[id].Speed;
                    track.Bring(id);
                    track.Throttle = 1;
                    track.StepSeconds(4);
                    // A car listed at 30 has to do between 28.5 and 30.3 after four seconds.
                    Assert.InRange(track.Speed, topSpeed * 0.95f, topSpeed * 1.01f);

                    track.Steering = 1;
                    float turned = 0;
                    // The condition also does the counting: it runs once before each frame and
                    // adds that frame's share of the turn rate in degrees. A full circle within
                    // 6.5 s needs about 55 degrees a second on average. A car that leans too far
                    // ends the wait early, and the next assertion then fails.
                    track.StepUntil(
                        () => track.Uprightness < 0.98f || (turned += track.TurnRate / 60) > 360,
                        seconds: 6.5f
                    );
                    Assert.InRange(track.Uprightness, 0.98f, 1.01f);
                    Assert.InRange(track.Speed, topSpeed * 0.7f, topSpeed);
                    track.Steering = 0;
                    // The car must come out of the turn by itself once the wheel is straight,
                    // before it is sent at the ramp.
                    track.StepUntil(() => track.Drift < 2 && MathF.Abs(track.TurnRate) < 5, seconds: 1.5f);

                    track.Send(new Vector3(300, 0, -20), topSpeed);
                    // Asks for height as well as four free wheels, so that a mere hop over the
                    // edge does not count as a jump.
                    track.StepUntil(
                        () => track.Body.Position.Y > 3.2f && track.Rig.Controller.WheelsNotGrounded == 4,
                        seconds: 2
                    );
                    track.StepSeconds(2);
                    Assert.Equal(0, track.Rig.Controller.WheelsNotGrounded);
                    // The throttle is still fully open from the start, so a clean landing costs
                    // hardly any speed.
                    Assert.InRange(track.Speed, topSpeed * 0.9f, topSpeed * 1.01f);
                }
            );
        });

    [Fact]
    public void In_slow_motion_a_car_rides_as_high_and_turns_the_same_circle() =>
        TestTrack.Run(track =>
        {
            (float height, float radius) = Circle(0.02f);
            (float slowHeight, float slowRadius) = Circle(0.0015f);
            Assert.Equal(height, slowHeight, 0.005f);
            // Allows 4 percent: a circle of 25 may come out 1 wider or narrower.
            Assert.Equal(radius, slowRadius, radius * 0.04f);

            (float Height, float Radius) Circle(float step)
            {
                // The physics step is what slow motion shortens, here to less than a thirteenth,
                // and the handling must not depend on it.
                GameTime.FixedStep = step;
                track.Bring(0);
                (track.Throttle, track.Steering) = (1, 1);
                track.StepSeconds(8);
                // The radius is speed over turn rate in radians: 20 m/s at 0.8 rad/s makes a
                // circle of 25 m.
                return (track.Body.Position.Y, track.Speed / track.Body.AngularVelocity.Y);
            }
        });

    [Fact]
    public void At_150_metres_a_second_a_car_passes_through_no_wall_and_no_ground() =>
        TestTrack.Run(track =>
        {
            // At 60 frames a second this is 2.5 m a frame, enough to jump clean over a thin wall
            // between two checks.
            const float Speed = 150;
            // A fixed seed repeats the same sixty shots, so a failing one can be found again by
            // its number.
            var dice = new Dice(7);
            track.Bring(12);
            // Lifts the controller's own speed limit out of the way, which would otherwise brake
            // the shot.
            track.Rig.Controller.m_Topspeed = 1000;
            for (int shot = 0; shot < 60; shot++)
            {
                SceneObject wall = TestTrack.AddWall(new Vector3(0, 0, 20), heading: dice.Range(-60f, 60f)).Owner;
                track.Send(new Vector3(0, 0, dice.Range(-3f, 0f)), Speed);
                track.StepSeconds(0.6f);
                // In the wall's own space the near side has negative Z. From the origin, a wall
                // turned by 60 degrees starts at about -10.
                Assert.True(wall.ToLocalPoint(track.Body.Position).Z < 0, $"Shot {shot} passed the wall");
                wall.DestroyNow();

                // The second half of each shot throws the car at the ground, tumbled at random and
                // 30 to 90 degrees downwards. Even the flattest throw falls at 75 m/s and lands
                // well within the 0.6 s.
                track.Send(new Vector3(dice.Range(0f, 8f), dice.Range(10f, 13f), 0), 0);
                track.Body.Rotation = Quaternion.Euler(
                    dice.Range(0f, 360f),
                    dice.Range(0f, 360f),
                    dice.Range(0f, 360f)
                );
                track.Body.Velocity = Quaternion.Euler(dice.Range(30f, 90f), 0, 0) * Vector3.Forward * Speed;
                track.StepSeconds(0.6f);
                Assert.True(track.Rig.Collider.Bounds.Center.Y > 0, $"Shot {shot} passed the ground");
            }
        });

    [Fact]
    public void A_car_crosses_rough_ground_at_boost_speed_on_its_wheels() =>
        TestTrack.Run(track =>
        {
            track.Ground.Mesh = TestGround.Grid(1200, 6, (x, z) => 1.2f * MathF.Sin(x / 9) * MathF.Sin(z / 7));
            track.Bring(0);
            track.Rig.Controller.MaxSpeedMultiplier = 2.7f;
            track.Throttle = 1;
            for (int frame = 0; frame < 1200; frame++)
            {
                // Steers left for 40 frames and right for the next 120, over and over.
                track.Steering = frame / 40 % 4 == 0 ? -1 : 1;
                track.Step();
                // The first two seconds are excused from the minimum speed, since the car starts
                // from rest.
                Assert.True(
                    track.Uprightness > 0.6f && (frame < 120 || track.Speed > 15),
                    $"Frame {frame}: {track.Speed} m/s"
                );
            }
        });

    [Fact]
    public void Driving_and_scraping_along_a_wall_allocate_nothing() =>
        TestTrack.Run(track =>
        {
            TestTrack.AddWall(new Vector3(0, 0, 15));
            track.Bring(0);
            (track.Throttle, track.Steering) = (1, 1);
            // A rehearsal of both the driving and the scraping, so that whatever is allocated
            // once, on first use, is done before the count starts.
            track.StepSeconds(10);
            track.Send(new Vector3(0, 0, 5), 24);
            track.StepSeconds(2);

            // The counter covers this thread alone, which is enough because the track is stepped
            // on it.
            long before = GC.GetAllocatedBytesForCurrentThread();
            track.Send(new Vector3(0, 0, 5), 24);
            track.StepSeconds(5);
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        });

    [Fact]
    public void On_ice_a_car_slides_without_spinning_and_grip_returns_exactly() =>
        TestTrack.Run(track =>
        {
            track.Bring(0);
            CarController car = track.Rig.Controller;
            // Taken before the ice, to be compared exactly afterwards: grip has to be restored and
            // not just approximated.
            var before = (car.m_WheelColliders[3].SidewaysFriction, track.Body.Drag, track.Body.AngularDrag);
            car.SetGrip(false);
            track.Send(Vector3.Zero, 24);
            (track.Throttle, track.Steering) = (1, 1);

            // Steering is held at 1, so a negative NormalizedSteer shows the controller
            // countersteering against the slide.
            track.StepUntil(() => track.Drift > 40 && car.NormalizedSteer < 0, seconds: 3);
            track.StepSeconds(1);
            // At least 20 shows that the car is still sliding, and at most 80 that it has not spun
            // round.
            Assert.InRange(track.Drift, 20, 80);

            car.SetGrip(true);
            Assert.Equal(before, (car.m_WheelColliders[3].SidewaysFriction, track.Body.Drag, track.Body.AngularDrag));
        });

    [Fact]
    public void Reverse_is_capped_at_three_quarters_and_a_car_on_its_roof_has_no_wheels() =>
        TestTrack.Run(track =>
        {
            track.Bring(0);
            // Far faster than reverse allows, so three frames must be enough to cut it down: a car
            // listed at 24 may back up at 18.
            track.Send(Vector3.Zero, -40);
            track.StepFrames(3);
            Assert.Equal(CarCatalogue.Cars[0].Speed * 0.75f, track.Speed, 0.2f);
            // Full reverse reads as -1, although it is only three quarters of the forward speed.
            Assert.Equal(-1, track.Rig.Controller.NormalizedSpeed, 0.01f);

            // Dropped upside down from a height of 4, with two seconds to come to rest on its
            // roof.
            track.Body.Owner.SetPose(Vector3.Up * 4, Quaternion.Euler(0, 0, 180));
            track.StepSeconds(2);
            Assert.False(track.Rig.Controller.WheelsEnabled);
            track.Send(Vector3.Up, 0);
            track.StepFrames(3);
            Assert.True(track.Rig.Controller.WheelsEnabled);
        });
}
