/*
 * Gives UI tests a simulated host, a canvas and a body text style, and turns what the canvas draws
 * into rectangles. DrawnQuads takes four vertices in a row as one quad, with corners 0 and 2 as
 * its minimum and maximum.
 */
namespace NIRK.Engine.Tests;

/// <summary>A world with one clickable canvas of 400 by 200 units, and a way to see what it draws.</summary>
public abstract class CanvasTest : IDisposable
{
    private readonly DrawList _list = new();

    protected CanvasTest()
    {
        Host.World.Screen.Resize(400, 200);
        Root = new SceneObject("Scene").ScreenCanvas("Canvas", depth: 0);
        Body = new TextStyle(Host.World.Resources.Load<Font>("Fonts/Body"), 7) { Alignment = Anchor.TopLeft };
    }

    protected SimulatedHost Host { get; } = new();

    protected SceneObject Root { get; }

    protected TextStyle Body { get; }

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Returns the one shared list on each call, so read or copy what you need before drawing
    /// again.
    /// </summary>
    protected DrawList Draw()
    {
        var canvas = Root.Require<Canvas>();
        _list.Begin(canvas.Camera!.ViewProjection);
        canvas.Draw(_list, canvas.Camera);
        return _list;
    }

    /// <summary>The quads drawn, in window pixels.</summary>
    protected Rect[] DrawnQuads() =>
        [.. Draw().Vertices.ToArray().Chunk(4).Select(corners => Rect.FromMinMax(PixelOf(corners[0]), PixelOf(corners[2])))];

    /// <summary>
    /// Rounds to hundredths of a pixel, so that float noise such as 9.9999 still equals 10 in exact
    /// comparisons.
    /// </summary>
    private Vector2 PixelOf(DrawVertex vertex) =>
        Vector2.Round(Root.Require<Canvas>().Camera!.WorldToScreenPoint(vertex.Position).AsVector2() * 100) / 100;
}
