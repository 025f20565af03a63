/*
 * Reads five colour grades and puts them on a camera. AddTo turns each into a curves component
 * through Curves, then adds a selector that holds them all in a fixed order.
 */
namespace Drovask.Content;

/// <summary>Each map's colour grade, from data/grades.json.</summary>
public static class ColorGrades
{
    /// <summary>What black, a third, two thirds and white become.</summary>
    private sealed record Grade(Color Black, Color Dark, Color Light, Color White, float Saturation);

    /// <summary>
    /// Strict reading makes each of these names required in the file and refuses others.
    /// </summary>
    private sealed record Grades(Grade Desert, Grade Winter, Grade Arena, Grade Diekar, Grade Clean);

    public static void AddTo(SceneObject camera)
    {
        Grades grades = DataFiles.Read<Grades>("grades.json");
        // The selector receives the curves by position, so a change of order here changes which
        // grade each index means.
        Grade[] inSceneOrder = [grades.Desert, grades.Winter, grades.Arena, grades.Diekar, grades.Clean];
        camera.Add(
            new ColorCorrectionCurveSelector { Curveses = [.. inSceneOrder.Select(grade => camera.Add(Curves(grade)))] }
        );
    }

    private static ColorCorrectionCurves Curves(Grade grade) =>
        new()
        {
            Black = grade.Black,
            Dark = grade.Dark,
            Light = grade.Light,
            White = grade.White,
            Saturation = grade.Saturation,
        };
}
