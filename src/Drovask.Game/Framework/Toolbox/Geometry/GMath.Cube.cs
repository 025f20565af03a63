namespace Drovask.Game;

public static partial class GMath
{
    /// <summary>A box and its eight corners. Changing a size does not move the corners until they are built again.</summary>
    public sealed class Cube
    {
        private static readonly Vector3[] Corners =
        [
            new(-1, -1, -1),
            new(-1, 1, -1),
            new(1, 1, -1),
            new(1, -1, -1),
            new(-1, -1, 1),
            new(-1, 1, 1),
            new(1, 1, 1),
            new(1, -1, 1),
        ];

        public Vector3 origin;

        public Cube(Vector3 origin, float width, float height, float depth)
        {
            (this.origin, Width, Height, Depth) = (origin, width, height, depth);
            BuildVertices(origin, width, height, depth);
        }

        public float Width { get; set; }
        public float Height { get; set; }
        public float Depth { get; set; }
        public Quaternion Rotation { get; set; }
        public Vector3 Scale { get; set; } = Vector3.One;
        public Vector3[] Vertices { get; set; } = new Vector3[Corners.Length];

        public void BuildVertices(Vector3 centre, float width, float height, float depth)
        {
            for (int i = 0; i < Corners.Length; i++)
                Vertices[i] = centre + Corners[i] * new Vector3(width, height, depth) / 2;
        }

        /// <summary>Scales and turns the corners about the world's origin, from where they are now.</summary>
        public void Rotate(Vector3 axis, float rotation)
        {
            Rotation = Quaternion.AngleAxis(rotation, axis);
            for (int i = 0; i < Vertices.Length; i++)
                Vertices[i] = Rotation * (Vertices[i] * Scale);
        }

        /// <summary>Takes no account of rotation and scale.</summary>
        public bool Contains(Vector3 point) => Bounds.Around(origin, new Vector3(Width, Height, Depth)).Contains(point);
    }
}
