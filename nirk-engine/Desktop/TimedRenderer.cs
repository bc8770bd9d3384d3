using System.Diagnostics;

namespace NIRK.Engine.Desktop;

/// <summary>Passes drawing on to the device, and adds up the time that it takes.</summary>
internal sealed class TimedRenderer(OpenGLDevice device) : IFrameRenderer
{
    /// <summary>Stopwatch ticks spent drawing since the host last cleared them.</summary>
    public long Ticks { get; set; }

    public void DrawFrame()
    {
        long start = Stopwatch.GetTimestamp();
        device.DrawFrame();
        Ticks += Stopwatch.GetTimestamp() - start;
    }

    public void Render(Camera camera)
    {
        long start = Stopwatch.GetTimestamp();
        device.Render(camera);
        Ticks += Stopwatch.GetTimestamp() - start;
    }

    public Texture ReadPixels(RenderTexture source)
    {
        long start = Stopwatch.GetTimestamp();
        var pixels = device.ReadPixels(source);
        Ticks += Stopwatch.GetTimestamp() - start;
        return pixels;
    }
}
