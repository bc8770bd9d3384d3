namespace NIRK.Ravok.Game;

/// <summary>Lays out the scoreboard that hangs between the life bars.</summary>
internal static class ClockLayout
{
    private const int Zoom = 2;

    public static ClockWidget Build(SceneObject row)
    {
        var board = row.Panel("Clock", Place.At(Anchor.Top, 0, 3, 64, 27), PanelLook.Slim);
        return board.Add(new ClockWidget
        {
            MinutesPanel = Digit(board, "Minutes", 5),
            SecondsPanel1 = Digit(board, "Tens", 27),
            SecondsPanel2 = Digit(board, "Units", 44),
            PauseButton = board.Add<Button>(),
        });
    }

    private static ClockPanel Digit(SceneObject board, string name, float x)
    {
        var holder = board.Box(name, Place.At(Anchor.TopLeft, x, -4, ClockPanel.Width * Zoom, ClockPanel.Height * Zoom));
        var panel = holder.Add(new ClockPanel { On = Palette.Gold4, Off = Palette.Night });
        holder.RawImage("Leds", panel.LedsTexture).Uv = new Rect(0, 1, 1, -1);
        return panel;
    }
}
