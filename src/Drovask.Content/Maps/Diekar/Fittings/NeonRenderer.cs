namespace Drovask.Content;

/// <summary>Draws a sign's tubes and their glow: steady for a while, then stuttering, each sign to its own beat.</summary>
public sealed class NeonRenderer(Mesh tubes) : Renderer
{
    private const float StuttersPerSecond = 14;
    private const float Dimmest = 0.35f;

    private Bounds? bounds;

    public override Bounds Bounds => bounds ??= tubes.Bounds.Transformed(Owner.WorldMatrix);

    public override void Describe(DrawList list)
    {
        float place = Owner.Position.X + 3 * Owner.Position.Z;
        bool isFailing = Noise.Smooth(GameTime.Now * 0.7f, place) > 0.55f;
        bool isOut = isFailing && Noise.Cell((int)(GameTime.Now * StuttersPerSecond), (int)place, 0) > 0;
        list.Items.Add(
            new DrawList.Item(tubes, Glows.Material, Owner.WorldMatrix, CastsShadows: false)
            {
                Tint = Color.White.Shade(isOut ? Dimmest : 1),
            }
        );
    }
}
