using Sockets = Drovask.Game.CarScript.Sockets;

namespace Drovask.Content;

/// <summary>What a gear looks like, and how its effects, sounds and ordnance are put on it.</summary>
public sealed record GearDesign(params GearDesign.Piece[] Pieces)
{
    public Action<GearRig> Equip { get; init; } = _ => { };

    /// <summary>Takes the place of the pieces in the garage.</summary>
    public Func<Model>? Portrait { get; init; }

    /// <summary>The pieces as one model, with their working ends toward the viewer.</summary>
    public Model Still(bool atRear)
    {
        Model whole =
            Portrait?.Invoke() ?? Model.Of(Pieces.Select(piece => piece.Model().At(piece.At + Bunched(piece.On))));
        return atRear ? whole.Turned(yaw: 180) : whole;
    }

    /// <summary>Where a socket would be if the car were taken away and the pieces pushed together.</summary>
    private static Vector3 Bunched(Sockets? socket) =>
        socket switch
        {
            Sockets.SideSocketL => new(-0.5f, 0, 0),
            Sockets.SideSocketR => new(0.5f, 0, 0),
            Sockets.FrontSocket => new(0, 0, 1.3f),
            Sockets.TopSocket => new(0, 0.65f, 0),
            _ => default,
        };

    /// <summary>One mesh of a gear.</summary>
    public sealed record Piece(Func<Model> Model)
    {
        /// <summary>A socket of the car, for a piece that does not sit where the gear does.</summary>
        public Sockets? On { get; init; }

        public Vector3 At { get; init; }

        /// <summary>Its axis, as long as the degrees that it turns in a second.</summary>
        public Vector3 Spin { get; init; }

        /// <summary>It spins only while the gear fires.</summary>
        public bool SpinsToFire { get; init; }
    }
}
