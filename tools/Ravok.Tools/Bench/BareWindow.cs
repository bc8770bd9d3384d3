/*
 * Opens an SDL window with an OpenGL 3.3 core context, draws one stretched texture over and over,
 * and reports what a frame costs, as the baseline for the game's figures. Run does the whole job
 * in order: window and context, program from Link, texture from Pattern, then the timed loop, the
 * report and the teardown. The GL calls act on the context that Run has just created, so nothing
 * of GL can move ahead of it. The figures leave through BenchReport as name=value lines.
 */
using System.Diagnostics;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Ravok.Tools;

/// <summary>The least that a window of this size can cost here: one texture stretched over it, drawn as fast as it can be.</summary>
internal static unsafe class BareWindow
{
    private const int TextureSize = 256;

    /// <summary>
    /// Makes its own corners, so no vertex buffer is needed: ids 0 to 3 give (0,0), (1,0), (0,1)
    /// and (1,1), which as a strip fill the viewport. Id 2, for one, becomes clip position (-1, 1).
    /// </summary>
    private const string VertexShader = """
        #version 330 core
        out vec2 vUV;
        void main()
        {
            vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1);
            vUV = corner;
            gl_Position = vec4(corner * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    private const string FragmentShader = """
        #version 330 core
        in vec2 vUV;
        out vec4 fragColor;
        uniform sampler2D uTexture;
        void main() { fragColor = texture(uTexture, vUV); }
        """;

    /// <summary>Shows the window until it has drawn for <paramref name="seconds"/>, and writes what it measured.</summary>
    public static void Run(BenchReport report, double seconds)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new BenchException($"The bare window cannot start SDL's video ({SDL_GetError()}).");
        }

        // SDL reads these attributes when it creates the window and context, so they must be set
        // first.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        var window = SDL_CreateWindow("Bare window", BenchGame.Width, BenchGame.Height, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        // A failed window becomes a null context, so the one check below catches both failures.
        var context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
        {
            throw new BenchException($"The bare window has no OpenGL 3.3 ({SDL_GetError()}).");
        }

        // Without waiting for the display's refresh, a frame's time is its cost and not the
        // monitor's period.
        SDL_GL_SetSwapInterval(0);
        var gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        gl.UseProgram(Link(gl));
        // A core profile draws nothing without a bound vertex array, even for a shader that reads
        // no attributes.
        gl.BindVertexArray(gl.GenVertexArray());
        gl.BindTexture(TextureTarget.Texture2D, gl.GenTexture());
        // The default minifying filter expects mipmaps. Only level 0 is uploaded, so the texture
        // would be incomplete without this.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        fixed (byte* pixels = Pattern())
        {
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, TextureSize, TextureSize, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }

        var frames = new List<double>();
        var processorStart = TimeSpan.Zero;
        var clock = Stopwatch.StartNew();
        // At least two frames are drawn, even for zero seconds, because the first is left out
        // below and the mean divides by the count less one.
        while (clock.Elapsed.TotalSeconds < seconds || frames.Count < 2)
        {
            long start = Stopwatch.GetTimestamp();
            SDL_Event next;
            while (SDL_PollEvent(&next))
            {
            }

            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            gl.Viewport(0, 0, (uint)width, (uint)height);
            gl.Clear(ClearBufferMask.ColorBufferBit);
            gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
            SDL_GL_SwapWindow(window);
            frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            // Both marks come after the first swap, so the start time ends at a presented frame
            // and the processor time leaves out the setup.
            if (frames.Count == 1)
            {
                report.FirstFrame();
                processorStart = BenchGame.ProcessorTime();
            }
        }

        // Processor time is summed over the process's threads: 250 ms over 101 frames is 250 / 100
        // = 2.5 ms each.
        report.Write("cpu_ms_per_frame", (BenchGame.ProcessorTime() - processorStart).TotalMilliseconds / (frames.Count - 1));

        // The first frame is the start's; the rest are the window's usual cost.
        report.Frames(frames[1..], updateMS: null);
        report.PeakMemory();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static uint Link(GL gl)
    {
        uint program = gl.CreateProgram();
        foreach (var (type, source) in new[] { (ShaderType.VertexShader, VertexShader), (ShaderType.FragmentShader, FragmentShader) })
        {
            uint shader = gl.CreateShader(type);
            gl.ShaderSource(shader, source);
            gl.CompileShader(shader);
            gl.AttachShader(program, shader);
        }

        gl.LinkProgram(program);
        // A shader that did not compile also fails the link, so this check covers both stages.
        return gl.GetProgram(program, ProgramPropertyARB.LinkStatus) != 0
            ? program
            : throw new BenchException($"The bare window's shader does not link: {gl.GetProgramInfoLog(program)}");
    }

    // Soft stripes, so that the stretching has something to filter.
    private static byte[] Pattern()
    {
        var pixels = new byte[TextureSize * TextureSize * 4];
        for (int y = 0; y < TextureSize; y++)
        {
            for (int x = 0; x < TextureSize; x++)
            {
                int at = ((y * TextureSize) + x) * 4;
                // Red and green ramp from 0 to 255 across the texture, which fits a byte because
                // its side is 256.
                pixels[at] = (byte)x;
                pixels[at + 1] = (byte)y;
                // Keeps the top two bits, so blue changes only between blocks of 64 pixels: x =
                // 70, y = 10 gives 76, masked to 64.
                pixels[at + 2] = (byte)((x ^ y) & 0xC0);
                pixels[at + 3] = 255;
            }
        }

        return pixels;
    }
}
