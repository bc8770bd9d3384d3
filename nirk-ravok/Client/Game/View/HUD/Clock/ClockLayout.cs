namespace NIRK.Ravok.Game;

/// <summary>Lays out the scoreboard that hangs between the life bars.</summary>
internal static class ClockLayout
{
    public const float Width = 66;

    /// <summary>How far below the top of the life row the board and the pause button under it reach.</summary>
    public const float Reach = Height - Raise + PauseTabHeight;

    private const float Height = 28;
    private const float Raise = 4;
    private const float PauseTabHeight = 8;

    private const int Zoom = 2;
    private const float LampsTop = -4;

    // Each digit is laid over itself at these offsets, adding its light: the lamps' halos join into strokes around bright cores.
    private static readonly Vector2[] s_glowOffsets = [new(0, 0), new(2, 0), new(0, -2), new(2, -2), new(1, -1), new(1, -1)];
    private static readonly Color s_lit = new(0.86f, 0.36f, 0.12f);
    private static readonly Color s_unlit = new(0.045f, 0.025f, 0.035f);

    public static ClockWidget Build(SceneObject row)
    {
        var board = row.Image("Clock", HudLayout.Sprite("ClockFrame"), Place.At(Anchor.Top, 0, Raise, Width, Height)).SceneObject;
        board.Solid("UpperDot", Palette.Orange4, Place.At(Anchor.TopLeft, 22, LampsTop - 5, 2, 2));
        board.Solid("LowerDot", Palette.Orange4, Place.At(Anchor.TopLeft, 22, LampsTop - 13, 2, 2));
        var pause = board.Box("PauseButton", Place.Fill(left: 0, bottom: -PauseTabHeight, right: 0, top: 0));
        pause.Image("Tab", HudLayout.Sprite("Pause"), Place.At(Anchor.Bottom, 0.5f, 1));
        return board.Add(new ClockWidget
        {
            MinutesPanel = Digit(board, "Minutes", 4),
            SecondsPanel1 = Digit(board, "Tens", 26),
            SecondsPanel2 = Digit(board, "Units", 46),
            PauseButton = pause.Add<Button>(),
        });
    }

    private static ClockPanel Digit(SceneObject board, string name, float x)
    {
        var holder = board.Box(name, Place.At(Anchor.TopLeft, x, LampsTop, ClockPanel.Width * Zoom, ClockPanel.Height * Zoom));
        var panel = holder.Add(new ClockPanel { On = s_lit, Off = s_unlit });
        foreach (var offset in s_glowOffsets)
        {
            var leds = holder.RawImage("Leds", panel.LedsTexture, Place.Fill().Moved(offset.X, offset.Y));
            leds.Uv = new Rect(0, 1, 1, -1);
            leds.Additive = true;
        }

        return panel;
    }
}
