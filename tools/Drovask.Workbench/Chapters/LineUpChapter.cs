namespace Drovask.Workbench;

/// <summary>Every enemy, armed, around the player's car: can each be told from the rest at the size it has in play?</summary>
public sealed class LineUpChapter : Chapter
{
    private const int Columns = 5;
    private static readonly Vector3 Spacing = new(11.5f, 0, 14);
    private static readonly Vector3 OpenGround = new(0, 1, -20);

    protected override void Play() =>
        Launch(game =>
        {
            game.StartRun();
            game.PlaceCar(OpenGround);
            game.StepSeconds(1);

            Template[] enemies = ItemManager.Live.enemyCarMesh;
            Vector3 car = game.Car.Owner.Position;
            foreach ((int i, Template enemy) in enemies.Index())
            {
                // The middle place is the player's.
                int place = i < enemies.Length / 2 ? i : i + 1;
                Vector3 offset = new Vector3(place % Columns - 2, 0, 1 - place / Columns) * Spacing;
                enemy.Instantiate(car + offset, Quaternion.Euler(0, 145, 0));
            }
            Shoot("in-play");
            Save("close", Photographer.From(car + Photographer.GameOffset(50), car));
        });
}
