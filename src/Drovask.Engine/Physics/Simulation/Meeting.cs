namespace Drovask.Engine;

/// <summary>Two colliders that touch or overlap, for as long as they do.</summary>
internal sealed class Meeting
{
    public ColliderProxy A { get; set; } = null!;
    public ColliderProxy B { get; set; } = null!;
    public bool IsTrigger { get; set; }
    public bool IsNew { get; set; }

    /// <summary>One of the two was switched off, so nothing more is told.</summary>
    public bool IsForgotten { get; set; }

    public int SeenInStep { get; set; }
    public Vector3 Point { get; set; }

    /// <summary>Toward A.</summary>
    public Vector3 Normal { get; set; }

    /// <summary>B's less A's.</summary>
    public Vector3 RelativeVelocity { get; set; }

    public ColliderProxy PartnerOf(ColliderProxy one) => one == A ? B : A;
}
