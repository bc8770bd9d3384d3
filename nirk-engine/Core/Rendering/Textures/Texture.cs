using System.Runtime.InteropServices;
using StbImageSharp;
using StbImageWriteSharp;

namespace NIRK.Engine;

/// <summary>How a texture is read between its texels.</summary>
public enum TextureFilter
{
    Point,
    Bilinear,
}

/// <summary>How a texture is read beyond its edges.</summary>
public enum TextureWrap
{
    Clamp,
    Repeat,
}

/// <summary>A picture of RGBA bytes with straight alpha, whose row 0 is the bottom row.</summary>
public class Texture : IAsset<Texture>
{
    public const int BytesPerPixel = 4;

    /// <summary>A picture from a file that is no larger than this is decoded when it is loaded, a larger one when first drawn.</summary>
    public const int DecodedAtOnceBytes = 64 << 10;

    private byte[]? _pixels;
    private Task<byte[]>? _decoding;

    // How a picture that came from a file reads its bytes again, after they were let go.
    private Func<byte[]>? _reread;

    public Texture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
    }

    public static string Extension => ".png";

    public static Texture White { get; } = new(1, 1) { Name = "White", _pixels = [255, 255, 255, 255] };

    public string Name { get; set; } = "";

    public int Width { get; }

    public int Height { get; }

    public TextureFilter Filter { get; set; }

    public TextureWrap Wrap { get; set; }

    /// <summary>Counts the calls of <see cref="Apply"/>, so that a renderer knows when its copy is stale.</summary>
    public int Version { get; private set; }

    /// <summary>The bytes themselves, transparent at first. Call <see cref="Apply"/> after writing.</summary>
    public Span<byte> Pixels => _pixels ??= TakeDecoded() ?? _reread?.Invoke() ?? new byte[Width * Height * BytesPerPixel];

    /// <summary>
    /// Whether the bytes are still those of the file that the picture was read from, so that they may be let go once the graphics card
    /// has its copy: they are read from the file again if they are ever asked for.
    /// </summary>
    public bool CanForgetPixels => _reread is not null;

    /// <summary>
    /// Decodes no more of a large picture than its size: its pixels are decoded when they are first wanted, which is when the
    /// picture is first drawn, so that a picture that a scene prepares but never shows costs next to nothing.
    /// </summary>
    public static Texture Import(AssetFile file)
    {
        var settings = SpriteSettings.Beside(file);
        byte[] png = file.ReadBytes();
        PngCheck.Check(png);
        var info = ImageInfo.FromStream(new MemoryStream(png, writable: false)) ?? throw new InvalidDataException("It is not a picture.");
        var (width, height) = (info.Width, info.Height);
        var texture = new Texture(width, height)
        {
            Name = file.Name,
            Filter = settings.Filter,
            Wrap = settings.Wrap,
            _reread = () => Decode(file.ReadBytes(), width, height, file.FullPath),
        };

        // A small picture costs little to keep, and may be one frame of many that a flip book shows in quick succession.
        if (width * height * BytesPerPixel <= DecodedAtOnceBytes)
        {
            texture._pixels = Decode(png, width, height, file.FullPath);
        }

        return texture;
    }

    /// <summary>Decodes the picture at once, on the thread that prefetches it.</summary>
    public static Texture ImportAhead(AssetFile file)
    {
        var texture = Import(file);
        _ = texture.Pixels;
        return texture;
    }

    public static Texture FromPng(byte[] png, string name = "")
    {
        PngCheck.Check(png);
        var image = ImageResult.FromMemory(png, StbImageSharp.ColorComponents.RedGreenBlueAlpha);
        FlipRowsInPlace(image.Data, image.Height);
        return new Texture(image.Width, image.Height) { Name = name, _pixels = image.Data };
    }

    /// <summary>
    /// Starts decoding a picture read from a file on another thread, for one that is to be shown suddenly, such as a frame of a
    /// flip book, so that the frame that first shows it does not wait for the decoding. A picture whose pixels are in memory
    /// has nothing to decode.
    /// </summary>
    public void DecodeAhead()
    {
        if (_pixels is null && _decoding is null && _reread is { } reread)
        {
            _decoding = Task.Run(reread);
        }
    }

    /// <summary>Lets go of bytes that <see cref="CanForgetPixels"/> says can be read again.</summary>
    public void ForgetPixels()
    {
        if (_reread is not null)
        {
            _pixels = null;
        }
    }

    public byte[] EncodeToPng()
    {
        using var png = new MemoryStream();
        new ImageWriter().WritePng(FlipRows(Pixels, Height), Width, Height, StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha, png);
        return png.ToArray();
    }

    public Color GetPixel(int x, int y) => Texels[IndexOf(x, y)].ToColor();

    public void SetPixel(int x, int y, Color color) => Texels[IndexOf(x, y)] = new PackedColor(color);

    /// <summary>Writes every texel, row by row from the bottom.</summary>
    public void SetPixels(ReadOnlySpan<Color> colors)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(colors.Length, Width * Height);
        var texels = Texels;
        for (int i = 0; i < colors.Length; i++)
        {
            texels[i] = new PackedColor(colors[i]);
        }
    }

    /// <summary>Makes what was written visible from the next frame drawn. The bytes are from then on the picture's own.</summary>
    public void Apply()
    {
        if (_reread is not null)
        {
            _ = Pixels;
            _reread = null;
        }

        Version++;
    }

    // A failed decoding raises here, where the pixels are wanted, as it would have without being started ahead.
    private byte[]? TakeDecoded()
    {
        var decoding = _decoding;
        _decoding = null;
        return decoding?.GetAwaiter().GetResult();
    }

    private static byte[] Decode(byte[] png, int width, int height, string path)
    {
        var picture = FromPng(png);
        return picture.Width == width && picture.Height == height
            ? picture._pixels!
            : throw new InvalidDataException($"{path} changed size while the game was running.");
    }

    private Span<PackedColor> Texels => MemoryMarshal.Cast<byte, PackedColor>(Pixels);

    private int IndexOf(int x, int y)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)x, (uint)Width);
        return y * Width + x;
    }

    private static byte[] FlipRows(ReadOnlySpan<byte> pixels, int height)
    {
        var flipped = new byte[pixels.Length];
        int stride = pixels.Length / height;
        for (int row = 0; row < height; row++)
        {
            pixels.Slice(row * stride, stride).CopyTo(flipped.AsSpan((height - 1 - row) * stride));
        }

        return flipped;
    }

    // A decoded picture is ours alone, and turning it where it lies spares a copy as large as the picture.
    private static void FlipRowsInPlace(Span<byte> pixels, int height)
    {
        int stride = pixels.Length / height;
        byte[] spare = System.Buffers.ArrayPool<byte>.Shared.Rent(stride);
        var row = spare.AsSpan(0, stride);
        for (int top = 0, bottom = height - 1; top < bottom; top++, bottom--)
        {
            var upper = pixels.Slice(top * stride, stride);
            var lower = pixels.Slice(bottom * stride, stride);
            upper.CopyTo(row);
            lower.CopyTo(upper);
            row.CopyTo(lower);
        }

        System.Buffers.ArrayPool<byte>.Shared.Return(spare);
    }
}
