namespace Drovask.Game;

/// <summary>How large an interstitial is shown on a screen of so many pixels and inches.</summary>
public readonly record struct InterstitialLayout(Vector2 Screen, bool IsPortrait, float Inches)
{
    private const float PhoneScale = 0.915625f;
    private const float TabletScale = 0.6861979f;
    private const float LargestPhoneInches = 6;
    private const float CloseButtonShare = 0.125f;
    private const float SmallestCloseButton = 48;

    /// <summary>The sizes in pixels, for a picture of these proportions.</summary>
    public (Vector2 Picture, Vector2 CloseButton) For(Vector2 picture)
    {
        bool liesAlike = picture.X < picture.Y == IsPortrait;
        Vector2 room = Vector2.Truncate(Screen * (liesAlike && Inches > LargestPhoneInches ? TabletScale : PhoneScale));
        float side = IsPortrait ? room.X : room.Y;
        Vector2 size = picture * side / (IsPortrait ? picture.X : picture.Y);

        // A picture longer than the screen would carry its close button out of reach.
        if (size.X > Screen.X || size.Y > Screen.Y)
            size *= MathF.Min(room.X / size.X, room.Y / size.Y);

        return (size, new Vector2(MathF.Max(side * CloseButtonShare + 0.5f, SmallestCloseButton)));
    }
}
