namespace Drovask.Game;

/// <summary>Enables the colour grade of the loaded map, and no other.</summary>
public sealed class ColorCorrectionCurveSelector : Component
{
    /// <summary>One for each map, in the order of their scenes.</summary>
    public required ColorCorrectionCurves[] Curveses;

    protected override void OnCreate()
    {
        GameManager.SceneChanged += Select;
        Select(GameManager.LoadedGameScene);
    }

    protected override void OnDestroy() => GameManager.SceneChanged -= Select;

    private void Select(GameManager.GameScene scene)
    {
        for (int i = 0; i < Curveses.Length; i++)
            Curveses[i].Enabled = scene == GameManager.GameScene.Desert + i;
    }
}
