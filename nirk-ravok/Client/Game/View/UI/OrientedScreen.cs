namespace NIRK.Ravok.Game;

/// <summary>One twin of a screen. Its own object follows the window's shape.</summary>
public abstract class OrientedScreen : Component
{
    private const int BlinkCycleSeconds = 3;

    /// <summary>Active while the screen is displayed.</summary>
    public required SceneObject Parent { get; init; }

    /// <summary>The room that its layout needs. In a window with less it shrinks, which is hard on pixel letters but hides no button.</summary>
    public required Vector2 MinimumSize { get; set; }

    /// <summary>Texts that keep to one line across the layout, whose words the room must be wide enough for besides.</summary>
    public IReadOnlyList<TextLabel> OneLiners { get; init; } = [];

    /// <summary>The room that its layout needs, with its one-line texts as long as their words make them.</summary>
    public Vector2 Needs
    {
        get
        {
            float width = MinimumSize.X;
            // By index: a screen asks this in every frame, and an enumerator would be garbage each time.
            for (int i = 0; i < OneLiners.Count; i++)
            {
                width = Math.Max(width, OneLiners[i].PreferredSize.X);
            }

            return MinimumSize with { X = width };
        }
    }

    /// <summary>Whether a room holds its layout without shrinking it.</summary>
    public bool HasRoomIn(Vector2 room) => room.X >= Needs.X && room.Y >= Needs.Y;

    /// <summary>Off for one second, then on for two.</summary>
    protected bool IsBlinkOn => (int)World.Time.Now % BlinkCycleSeconds != 0;

    protected override void OnLateUpdate()
    {
        var (room, needs) = (RectTransform.Parent!.Size, Needs);
        float scale = Math.Min(1, Math.Min(room.X / needs.X, room.Y / needs.Y));
        Transform.LocalScale = new Vector3(scale, scale, 1);
        RectTransform.SizeDelta = room / scale - room;
    }
}
