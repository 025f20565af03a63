/*
 * Turns the recorded births into quads or mesh items on each Describe. Nothing is moved or stored
 * here: Draw works out size, colour and turn afresh from a particle's age, and takes its world
 * position and travel from Flight. Bounds estimates the same flight from the style's extremes.
 */
namespace Drovask.Engine;

public sealed partial class ParticleSystem
{
    private const float BillboardClearance = 1;

    /// <summary>Generous: every place that a particle could reach, from the oldest birth to the newest.</summary>
    public override Bounds Bounds
    {
        get
        {
            var bounds = new Bounds(Owner.Position, Owner.Position);
            // With no particles the ring may be empty, and At would then index out of range.
            if (count == 0)
                return bounds;
            if (!Style.Local)
                bounds = bounds.Including(At(0).Start).Including(At(count / 2).Start).Including(At(count - 1).Start);

            // Under drag a launch carries no further than speed / drag: a life of 4 and a drag of
            // 2 count as 0.5 seconds.
            float coasting = Style.Drag > 0 ? MathF.Min(Style.Life.Max, 1 / Style.Drag) : Style.Life.Max;
            float fastest = Style.Speed.Max + MathF.Abs(Style.Gravity) * Style.Life.Max;
            float reach = Style.Radius.Max + Style.Lift + Style.Size.Max + fastest * coasting;
            return bounds.Grown(reach * At(0).Scale);
        }
    }

    public override void Describe(DrawList list)
    {
        for (int i = 0; i < count; i++)
        {
            ref readonly Particle particle = ref At(i);
            float age = AgeOf(particle);
            // Lives differ and Retire drops only from the oldest end, so a dead particle can wait
            // behind a longer-lived one.
            if (age < particle.Life)
                Draw(list, particle, age);
        }
    }

    private void Draw(DrawList list, in Particle particle, float age)
    {
        float progress = age / particle.Life;
        float size = particle.Size * (Style.SizeOverLife?.Evaluate(progress) ?? 1);
        Color32 color = Style.Color.Evaluate(progress).Shade(particle.Shade);
        (Vector3 position, Vector3 travel) = Flight(particle, age);
        float angle = (particle.Angle + particle.Spin * age) * Maths.DegreesToRadians;
        SceneObject eye = list.Camera.Owner;

        switch (Style.Form)
        {
            // Size 2 at distance 10 gives 0.8: centre at 8, width 1.6. Closer than 4, the floor of
            // 0.5 keeps the square in front of the eye.
            case ParticleForm.Billboard:
                // Drawn nearer and smaller, which looks the same, so that the ground and the cars do not cut it.
                float nearer = MathF.Max(
                    0.5f,
                    1 - (BillboardClearance + size / 2) / Vector3.Distance(eye.Position, position)
                );
                Vector3 centre = Vector3.Lerp(eye.Position, position, nearer);
                DrawSquare(list, centre, eye.Right * size * nearer, eye.Up * size * nearer, angle, color);
                break;
            case ParticleForm.Flat:
                DrawSquare(list, position, Vector3.Right * size, Vector3.Forward * size, angle, color);
                break;
            case ParticleForm.Stretched:
                // The streak's length is size plus speed times Stretch: 0.2 + 10 * 0.05 = 0.7.
                Vector3 lead = travel.Normalized * size / 2;
                list.AddStreak(Style.Material, position - lead - travel * Style.Stretch, position + lead, size, color);
                break;
            // A mesh shrunk to size 0 matches no case, so nothing is added.
            case ParticleForm.Mesh when size > 0:
                Quaternion attitude = Quaternion.CreateFromYawPitchRoll(particle.Angle, angle, particle.Angle * 3);
                Matrix4x4 matrix = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(attitude);
                matrix.Translation = position;
                list.Items.Add(
                    new DrawList.Item(Style.Mesh!, Style.Material, matrix, Style.CastsShadows) { Tint = color }
                );
                break;
        }
    }

    /// <summary>
    /// Takes whole widths, and halves them because AddSprite measures from the centre to the edges.
    /// </summary>
    private void DrawSquare(DrawList list, Vector3 centre, Vector3 right, Vector3 up, float angle, Color32 color)
    {
        (float sine, float cosine) = MathF.SinCos(angle);
        list.AddSprite(
            Style.Material,
            centre,
            (right * cosine + up * sine) / 2,
            (up * cosine - right * sine) / 2,
            color
        );
    }
}
