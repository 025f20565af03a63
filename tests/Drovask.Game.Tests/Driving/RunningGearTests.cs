/*
 * Drives a tracked vehicle on the test track and compares the poses of its road wheels, as its
 * running gear draws them, before and after five frames of full throttle.
 */
namespace Drovask.Game.Tests;

public sealed class RunningGearTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(31)]
    [InlineData(59)]
    public void The_road_wheels_inside_a_caterpillar_track_turn_as_it_drives(int carId) =>
        TestTrack.Run(track =>
        {
            track.Bring(carId);
            track.Throttle = 1;
            track.StepSeconds(1);
            Renderer gear = track
                .Rig.CarMesh.Components.OfType<Renderer>()
                .Single(part => part.GetType().Name == "RunningGear");
            List<Quaternion> Turns()
            {
                var list = new DrawList();
                gear.Describe(list);
                // The inverse of the car's world matrix takes the car's own turning out, so only
                // the wheels' spin remains.
                Matrix4x4 toCar = Matrix4x4.Invert(track.Body.Owner.WorldMatrix, out Matrix4x4 inverse)
                    ? inverse
                    : throw new InvalidOperationException();
                return
                [
                    .. list
                        .Items.Where(item => item.Mesh.Name.Contains("road wheel"))
                        .Select(item => Quaternion.CreateFromRotationMatrix(item.Matrix * toCar)),
                ];
            }

            List<Quaternion> before = Turns();
            track.StepFrames(5);
            List<Quaternion> after = Turns();
            Assert.NotEmpty(before);
            // A quaternion and its negative are the same rotation, hence Abs. The dot is the
            // cosine of half the angle, so 0.999 asks for about 5 degrees.
            Assert.All(
                before.Zip(after),
                pair =>
                    Assert.True(
                        MathF.Abs(Quaternion.Dot(pair.First, pair.Second)) < 0.999f,
                        "a road wheel stands still"
                    )
            );
        });
}
