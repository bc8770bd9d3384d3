using System.Buffers;
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace NIRK.Engine.Desktop;

/// <summary>
/// One texture that holds copies of many small pictures side by side, so that a flat list that draws many sprites and letters
/// in turn asks the driver for a few draws instead of one for each: a software driver takes as long to set up a draw as to fill
/// in a small sprite. It takes only pictures that are read texel by texel and clamped at their edges. Each copy is framed by
/// its own edge texels, which a read just past the edge finds as clamping would have found the edge.
/// </summary>
internal sealed unsafe class SpriteAtlas(GL gl)
{
    public const int Size = 1024;

    private const int LargestSide = 256;
    private const int Frame = 1;

    // A full atlas is emptied as a list begins, to be filled again with what is still drawn, but not so often that pictures
    // which will never all fit are copied in again and again.
    private const int ListsBetweenEmptyings = 64;

    private readonly ConditionalWeakTable<Texture, Copy> _copies = [];
    private (int X, int Y, int RowHeight) _free;
    private bool _full;
    private int _listsSinceEmptied;

    public uint Handle { get; private set; }

    public static bool Takes(Texture texture) =>
        texture is not RenderTexture && texture is { Filter: TextureFilter.Point, Wrap: TextureWrap.Clamp } &&
        texture.Width <= LargestSide && texture.Height <= LargestSide;

    /// <summary>Empties a full atlas, if it has not been emptied lately. Called as a list begins, before any of it is drawn.</summary>
    public void BeginList()
    {
        _listsSinceEmptied++;
        if (_full && _listsSinceEmptied >= ListsBetweenEmptyings)
        {
            _copies.Clear();
            (_free, _full, _listsSinceEmptied) = (default, false, 0);
        }
    }

    /// <summary>
    /// Where the copy of a picture that the atlas <see cref="Takes"/> starts, in texels from the atlas's lower left, copying it
    /// in first if it is new or has changed; null if there is no room for it.
    /// </summary>
    public Vector2? Find(Texture texture)
    {
        if (!_copies.TryGetValue(texture, out var copy))
        {
            if (Allocate(texture.Width + (2 * Frame), texture.Height + (2 * Frame)) is not var (x, y))
            {
                _full = true;
                return null;
            }

            copy = new Copy(x + Frame, y + Frame);
            _copies.Add(texture, copy);
        }

        if (copy.Version != texture.Version)
        {
            Store(texture, copy);
        }

        return new Vector2(copy.X, copy.Y);
    }

    /// <summary>Rows of pictures, each as high as its highest, filled from the left.</summary>
    private (int X, int Y)? Allocate(int width, int height)
    {
        if (_free.X + width > Size)
        {
            _free = (0, _free.Y + _free.RowHeight, 0);
        }

        if (_free.Y + height > Size)
        {
            return null;
        }

        var corner = (_free.X, _free.Y);
        _free = (_free.X + width, _free.Y, Math.Max(_free.RowHeight, height));
        return corner;
    }

    private void Store(Texture texture, Copy copy)
    {
        copy.Version = texture.Version;
        var (width, height) = (texture.Width, texture.Height);
        var (framedWidth, framedHeight) = (width + (2 * Frame), height + (2 * Frame));
        int rowBytes = width * Texture.BytesPerPixel;
        int framedRowBytes = framedWidth * Texture.BytesPerPixel;
        byte[] pixels = ArrayPool<byte>.Shared.Rent(rowBytes * height);
        byte[] framed = ArrayPool<byte>.Shared.Rent(framedRowBytes * framedHeight);
        GpuTexture.ReadMultiplied(texture, pixels.AsSpan(0, rowBytes * height));
        for (int y = 0; y < framedHeight; y++)
        {
            var row = pixels.AsSpan(Math.Clamp(y - Frame, 0, height - 1) * rowBytes, rowBytes);
            var into = framed.AsSpan(y * framedRowBytes, framedRowBytes);
            row[..Texture.BytesPerPixel].CopyTo(into);
            row.CopyTo(into[(Frame * Texture.BytesPerPixel)..]);
            row[^Texture.BytesPerPixel..].CopyTo(into[^Texture.BytesPerPixel..]);
        }

        // A unit that no shader reads, so that a copy in the middle of a draw's set-up disturbs nothing.
        gl.ActiveTexture(TextureUnit.Texture2);
        if (Handle == 0)
        {
            Handle = gl.GenTexture();
            gl.BindTexture(TextureTarget.Texture2D, Handle);
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, Size, Size, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        }

        gl.BindTexture(TextureTarget.Texture2D, Handle);
        fixed (byte* start = framed)
        {
            gl.TexSubImage2D(TextureTarget.Texture2D, 0, copy.X - Frame, copy.Y - Frame, (uint)framedWidth, (uint)framedHeight,
                PixelFormat.Rgba, PixelType.UnsignedByte, start);
        }

        ArrayPool<byte>.Shared.Return(pixels);
        ArrayPool<byte>.Shared.Return(framed);
    }

    /// <summary>Where a picture's copy starts, and the version of the picture that it holds.</summary>
    private sealed class Copy(int x, int y)
    {
        public int X { get; } = x;

        public int Y { get; } = y;

        public int? Version { get; set; }
    }
}
