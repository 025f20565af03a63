namespace Drovask.Desktop;

/// <summary>
/// Whether a caster's shadow can fall where the view sees: its box swept along the sun's light down to the lowest
/// height at which shadows are caught, and widened by the texels that a shadow's filtered edge reads. A thing that
/// moves is drawn into the sun's picture anew each frame, so one whose shadow nobody sees is left out of it.
/// </summary>
internal readonly record struct ShadowReach(Frustum View, Vector3 Sun, float Floor, float Margin)
{
    /// <summary>The lowest sun that is swept for, as the height that its light falls for each metre.</summary>
    private const float LowestSun = 0.05f;

    public bool Shows(in Bounds caster)
    {
        float along = (caster.Max.Y - Floor) / MathF.Max(-Sun.Y, LowestSun);
        var cast = new Bounds(caster.Min + Sun * along, caster.Max + Sun * along);
        return View.Touches(caster.Including(cast).Grown(Margin));
    }
}
