using System.Globalization;

namespace NIRK.Core.Game;

/// <summary>Shows the frame time over everything. Three anticlockwise turns of the pointer around the screen's centre switch it.</summary>
public sealed class NirkPerformanceMonitor : Component
{
    private const string VisibilityKey = "NirkPerf.FPS";
    private const float Smoothing = 0.1f;
    private const int FontPercentOfScreen = 2;

    private readonly NirkCircleGesture _visibilityGesture = new(clockwise: false);
    private readonly OverlayStyle _style = new() { Color = new Color(0, 1, 0), Alignment = Anchor.TopRight };
    private float _deltaTime;

    public bool IsVisible { get; private set; }

    protected override void OnCreate() => IsVisible = World.Application.Preferences.GetInt(VisibilityKey) == 1;

    protected override void OnUpdate()
    {
        _deltaTime += (World.Time.RealDelta - _deltaTime) * Smoothing;
        if (_visibilityGesture.Update())
        {
            IsVisible = !IsVisible;
            World.Application.Preferences.SetInt(VisibilityKey, IsVisible ? 1 : 0);
            World.Application.Preferences.Save();
        }
    }

    protected override void OnOverlay()
    {
        Span<char> text = stackalloc char[32];
        if (IsVisible
            && text.TryWrite(CultureInfo.InvariantCulture, $"{_deltaTime * 1000:0.0} ms ({1 / _deltaTime:0.} fps)", out int length))
        {
            int size = _style.FontSize = World.Screen.Height * FontPercentOfScreen / 100;
            var safe = NirkSafeArea.GetSafeArea();
            World.Overlay.Label(new Rect(0, safe.Y + size, safe.Width - size, size), text[..length], _style);
        }
    }
}
