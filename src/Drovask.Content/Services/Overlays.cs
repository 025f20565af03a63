namespace Drovask.Content;

/// <summary>What the views have in common that stand in for a system's own, and so lie over the whole game.</summary>
public static class Overlays
{
    /// <summary>The sorting orders of their canvases. The interstitial's lies between the last two.</summary>
    public enum Level
    {
        Note = 50,
        Page = 200,
        Prompt = 300,
        Alert = short.MaxValue + 1,
    }

    public static readonly Hint CloseHint = Hint.Back with { Term = "Share/Close" };
    public static readonly Hint ChooseHint = Hint.Switch with { Term = Hint.Choose.Term };

    /// <summary>Builds an overlay that no change of scene takes away. Destroy the result to close it.</summary>
    public static SceneObject Open(string name, Action<SceneObject> build)
    {
        SceneObject root = new Template(name, build).Instantiate();
        root.KeepAcrossScenes();
        return root;
    }

    extension(SceneObject root)
    {
        /// <summary>Gives the object a canvas of its own, and all input for as long as it is on top.</summary>
        public FocusScope CoverGame(Level level, Action? goBack)
        {
            root.Add(new Canvas { SortingOrder = (int)level });
            return root.Add(new FocusScope { IsExclusive = true, OnBack = goBack });
        }

        /// <summary>A panel that springs up in the middle of the darkened window.</summary>
        public SceneObject AddDialog(float width, float height, float y = 0)
        {
            root.AddShade(0.82f);
            SceneObject panel = root.AddPanel("Panel", Place.Centre(0, y, width, height));
            panel.Add(new SpringUp());
            return panel;
        }
    }

    /// <summary>A tween would not do: the pause dialog holds every tween that plays as it opens.</summary>
    private sealed class SpringUp : Component
    {
        private const float Seconds = 0.2f;
        private const float Smallest = 0.8f;

        private float elapsed;

        protected override void OnLateFrame()
        {
            elapsed += GameTime.RealDelta;
            Owner.LocalScale = new(float.Lerp(Smallest, 1, Ease.OutCubic.At(MathF.Min(elapsed / Seconds, 1))));
            Enabled = elapsed < Seconds;
        }
    }
}
