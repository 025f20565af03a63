namespace Drovask.Workbench;

/// <summary>
/// Tells from a picture whether its texts were drawn, by comparing it with the same screen from another build. Each
/// zone is a panel of the interface that holds a text on a dark ground, where the light pixels are those of letters
/// and of the panel's edges: a build whose texts come out blank keeps only the edges, which were under a quarter of
/// the drawn letters' count in every zone tried.
/// </summary>
public static class LetterCheck
{
    /// <summary>Of the light pixels in the other build's zone: digits that differ between runs stay above it.</summary>
    private const float LeastShare = 0.35f;

    /// <summary>Below this, the other build shows too little text for the comparison to tell anything.</summary>
    private const int FewestLetterPixels = 200;

    /// <summary>On the scale 0 to 255, where white letters and their antialiased edges lie and dark panels do not.</summary>
    private const float LightLuma = 170;

    /// <summary>Fractions of the window's width and height, from its top left.</summary>
    // csharpier-ignore
    private static readonly (string Screen, string Zone, float Left, float Top, float Right, float Bottom)[] Zones =
    [
        ("menu", "the buttons' names", 0.15f, 0.855f, 0.86f, 0.905f),
        ("run", "the score", 0.03f, 0.035f, 0.175f, 0.128f),
        ("run", "the oil", 0.835f, 0.035f, 0.92f, 0.1f),
        ("result", "the score", 0.34f, 0.09f, 0.68f, 0.42f),
        ("result", "the offers", 0.33f, 0.53f, 0.72f, 0.70f),
    ];

    /// <summary>One line for each zone where the picture's letters fall short of the other's; none when all are drawn.</summary>
    public static IEnumerable<string> Compare(string screen, string picture, string other)
    {
        Texture tried = Read(picture);
        Texture known = Read(other);
        foreach (
            (string _, string zone, float left, float top, float right, float bottom) in Zones.Where(z =>
                z.Screen == screen
            )
        )
        {
            int letters = LightPixels(tried, left, top, right, bottom);
            int expected = LightPixels(known, left, top, right, bottom);
            if (expected < FewestLetterPixels)
                yield return $"{Path.GetFileName(other)} shows too little of {zone} ({expected} light pixels) to compare with.";
            else if (letters < LeastShare * expected)
                yield return $"{Path.GetFileName(picture)} lacks the letters of {zone}: {letters} light pixels, where "
                    + $"{Path.GetFileName(other)} has {expected}.";
        }
    }

    private static Texture Read(string path) =>
        Texture.Decode(File.ReadAllBytes(path)) ?? throw new InvalidDataException($"{path} is not a picture.");

    private static int LightPixels(Texture picture, float left, float top, float right, float bottom)
    {
        int count = 0;
        for (int y = (int)(top * picture.Height); y < (int)(bottom * picture.Height); y++)
        for (int x = (int)(left * picture.Width); x < (int)(right * picture.Width); x++)
        {
            if (Luma(picture.Pixels[y * picture.Width + x]) >= LightLuma)
                count++;
        }
        return count;
    }

    /// <summary>The television weights of the three primaries.</summary>
    private static float Luma(Color32 pixel) => 0.299f * pixel.R + 0.587f * pixel.G + 0.114f * pixel.B;
}
