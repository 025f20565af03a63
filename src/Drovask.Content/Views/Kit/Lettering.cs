namespace Drovask.Content;

/// <summary>The interface's styles of text.</summary>
public static class Lettering
{
    private static readonly TextStyle Heavy = new()
    {
        Uppercase = true,
        Weight = 0.025f,
        Outline = 0.085f,
        Shadow = 0.06f,
        Tracking = 0.012f,
    };

    /// <summary>Any extra weight would close the gaps between the strokes of a Chinese character.</summary>
    private static readonly TextStyle HeavyIdeographs = Heavy with { Weight = 0 };

    /// <summary>Small capitals on a dark plate.</summary>
    public static readonly TextStyle Caption = new() { Uppercase = true, Tracking = 0.04f };

    /// <summary>Sentences on a dark plate.</summary>
    public static readonly TextStyle Prose = new() { Tracking = 0.01f };

    /// <summary>Titles, captions and numbers: heavy capitals that hold on any background.</summary>
    public static TextStyle Loud => LanguageFixes.ByScript(Heavy, Heavy, HeavyIdeographs);
}
