using System.Runtime.InteropServices;

namespace Drovask.Desktop.Tests;

public sealed class FinishingTests : IDisposable
{
    private const int Width = 64,
        Height = 48;

    /// <summary>Stripes from one pixel wide up, on odd and even columns, as many on each side of the middle.</summary>
    private static readonly (int From, int Width)[] Stripes = [(3, 1), (6, 2), (11, 3), (17, 1), (19, 4), (30, 5)];

    private readonly Desk desk = new();

    public void Dispose() => desk.Dispose();

    /// <summary>
    /// A picture read a pixel astray, or between pixels, moves or blurs the whole screen. Stripes that cross the
    /// picture have no corners to smooth, so with a grade that changes nothing they come out as they went in.
    /// </summary>
    [Fact]
    public void A_grade_that_changes_nothing_leaves_every_pixel_of_the_picture_as_it_was()
    {
        Assert.Equal(0, setenv("DISPLAY", desk.Display, overwrite: 1));
        GraphicsContext.LogWarningsToConsole();
        GraphicsContext.OpenHidden();
        try
        {
            var finisher = new Finisher();
            foreach (bool upright in (bool[])[true, false])
            foreach (bool smoothed in (bool[])[false, true])
            {
                using var window = new RenderTarget(Width, Height, samples: 0);
                RenderTarget picture = finisher.Begin(window, highQuality: smoothed);
                PaintStripes(picture, upright);
                Texture drawn = picture.Read();

                finisher.End(window, new Grade());

                Assert.Equal(drawn.Pixels, window.Read().Pixels);
            }
        }
        finally
        {
            Raylib_cs.Raylib.CloseWindow();
        }
    }

    /// <summary>The window library reads the process's own environment, which the runtime's copy does not reach.</summary>
    [DllImport("libc", SetLastError = true)]
    private static extern int setenv(string name, string value, int overwrite);

    private static unsafe void PaintStripes(RenderTarget picture, bool upright)
    {
        picture.Clear(new Color(0.85f, 0.55f, 0.2f));
        Gl.Enable(Gl.ScissorTest);
        Gl.ClearColor(0.1f, 0.3f, 0.7f, 1);
        foreach ((int from, int width) in Stripes)
        {
            (int x, int y, int w, int h) = upright ? (from, 0, width, Height) : (0, from, Width, width);
            Gl.Scissor(x, y, w, h);
            Gl.Clear(Gl.ColorBit);
            Gl.Scissor(upright ? Width - from - width : x, upright ? y : Height - from - width, w, h);
            Gl.Clear(Gl.ColorBit);
        }
        Gl.Disable(Gl.ScissorTest);
    }
}
