namespace Drovask.Engine;

/// <summary>Whole pictures as loose quads.</summary>
public static class Sprites
{
    extension(DrawList list)
    {
        /// <summary>The two vectors lead from the centre to the picture's right and top edges.</summary>
        public void AddSprite(Material material, Vector3 centre, Vector3 right, Vector3 up, Color32 color) =>
            list.AddQuad(
                material,
                new(centre - right + up, new Vector2(0, 0), color),
                new(centre + right + up, new Vector2(1, 0), color),
                new(centre + right - up, new Vector2(1, 1), color),
                new(centre - right - up, new Vector2(0, 1), color)
            );

        /// <summary>A band turned toward the camera, with the picture's left edge at its tail.</summary>
        public void AddStreak(Material material, Vector3 tail, Vector3 head, float width, Color32 color)
        {
            Vector3 centre = (tail + head) / 2;
            Vector3 side = Vector3.Cross(head - tail, centre - list.Camera.Owner.Position).Normalized;
            list.AddSprite(material, centre, head - centre, side * width / 2, color);
        }
    }
}
