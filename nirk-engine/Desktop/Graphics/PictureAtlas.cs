using System.Buffers;
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace NIRK.Engine.Desktop;

/// <summary>
/// Small pictures copied side by side onto larger textures on the graphics card, so that a HUD made of many little pictures is
/// drawn in a few batches instead of one for each picture. A software driver spends as long on setting up a draw as on filling
/// a small picture's pixels.
/// </summary>
internal sealed unsafe class PictureAtlas(GraphicsContext context)
{
    public const int PageSize = 256;
    public const int LongestSide = 96;
    public const int LargestArea = 64 * 64;

    // Each picture is ringed by a copy of its own edge, so that filtering at the edge reads nothing of its neighbours.
    private const int Gutter = 1;
    private const int PagesOfEachFilter = 3;

    private const int FramesBeforePlacing = 30;

    // When the pages are full of pictures that are no longer shown, they are emptied, but not more often than this.
    private const int FramesBetweenEmptyings = 600;

    private readonly ConditionalWeakTable<Texture, Placement> _placements = [];
    private readonly List<Page> _pages = [];
    private int _generation;
    private int _frame;
    private int _emptiedIn = -FramesBetweenEmptyings;

    public void BeginFrame() => _frame++;

    /// <summary>
    /// Finds the page that shows the picture, and the scale and offset that take its texture coordinates onto it. A picture that is
    /// large, repeats, is drawn into, or has changed since it was first drawn keeps a texture of its own.
    /// </summary>
    public bool TryFind(Texture picture, out Texture page, out Vector4 scaleAndOffset)
    {
        (page, scaleAndOffset) = (picture, default);
        if (picture is RenderTexture || picture.Wrap != TextureWrap.Clamp || picture.Width > LongestSide || picture.Height > LongestSide
            || picture.Width * picture.Height > LargestArea)
        {
            return false;
        }

        if (!_placements.TryGetValue(picture, out var placement))
        {
            placement = new Placement();
            _placements.Add(picture, placement);
        }

        if (placement.SeenIn != _frame)
        {
            (placement.SeenIn, placement.FramesSeen) = (_frame, placement.FramesSeen + 1);
        }

        // A picture that changes, or has not yet been shown for long, is drawn on its own: each frame of a flip book would
        // otherwise be copied onto a page in the middle of a frame, which makes a software driver finish its drawing there.
        if (placement.Version != picture.Version && placement.Page is not null)
        {
            placement.Changes = true;
        }

        if (placement.Changes || placement.FramesSeen < FramesBeforePlacing
            || (placement.Generation != _generation || placement.Page is null) && !Place(picture, placement))
        {
            return false;
        }

        (page, scaleAndOffset) = (placement.Page!, placement.ScaleAndOffset);
        return true;
    }

    private bool Place(Texture picture, Placement placement)
    {
        var (width, height) = (picture.Width + (2 * Gutter), picture.Height + (2 * Gutter));
        if (FindRoom(picture.Filter, width, height) is not var (page, x, y))
        {
            if (_frame - _emptiedIn < FramesBetweenEmptyings)
            {
                return false;
            }

            _emptiedIn = _frame;
            _generation++;
            _pages.Clear();
            (page, x, y) = FindRoom(picture.Filter, width, height)!.Value;
        }

        Write(picture, page.Picture, x, y);
        placement.Page = page.Picture;
        placement.ScaleAndOffset = new Vector4(
            (float)picture.Width / PageSize, (float)picture.Height / PageSize, (float)(x + Gutter) / PageSize, (float)(y + Gutter) / PageSize);
        (placement.Version, placement.Generation) = (picture.Version, _generation);
        return true;
    }

    // Shelves: each picture goes to the right of the last on the lowest shelf that it fits, or on a new shelf above.
    private (Page Page, int X, int Y)? FindRoom(TextureFilter filter, int width, int height)
    {
        foreach (var page in _pages)
        {
            if (page.Picture.Filter == filter && page.TryTake(width, height) is var (x, y))
            {
                return (page, x, y);
            }
        }

        int pages = 0;
        foreach (var page in _pages)
        {
            pages += page.Picture.Filter == filter ? 1 : 0;
        }

        if (pages >= PagesOfEachFilter)
        {
            return null;
        }

        var added = new Page(new AtlasPage(PageSize) { Name = "Atlas", Filter = filter, Wrap = TextureWrap.Clamp });
        _pages.Add(added);
        return added.TryTake(width, height) is var (left, bottom) ? (added, left, bottom) : null;
    }

    private void Write(Texture picture, Texture page, int x, int y)
    {
        var (width, height) = (picture.Width, picture.Height);
        var (paddedWidth, paddedHeight) = (width + (2 * Gutter), height + (2 * Gutter));
        int stride = paddedWidth * Texture.BytesPerPixel;
        byte[] padded = ArrayPool<byte>.Shared.Rent(paddedHeight * stride);
        try
        {
            // The bytes are kept, small as they are, for when the pages are emptied and the picture is placed again.
            var pixels = picture.Pixels;
            for (int row = 0; row < paddedHeight; row++)
            {
                int from = Math.Clamp(row - Gutter, 0, height - 1) * width * Texture.BytesPerPixel;
                var line = padded.AsSpan(row * stride, stride);
                Alpha.Multiply(pixels.Slice(from, width * Texture.BytesPerPixel), line.Slice(Gutter * Texture.BytesPerPixel));
                line.Slice(Gutter * Texture.BytesPerPixel, Texture.BytesPerPixel).CopyTo(line);
                line.Slice((Gutter + width - 1) * Texture.BytesPerPixel, Texture.BytesPerPixel)
                    .CopyTo(line.Slice((Gutter + width) * Texture.BytesPerPixel));
            }

            // A unit that no shader reads, so that the copy disturbs nothing that a draw has bound.
            uint handle = context.Textures.Get(page).Handle;
            context.GL.ActiveTexture(TextureUnit.Texture2);
            context.GL.BindTexture(TextureTarget.Texture2D, handle);
            fixed (byte* start = padded)
            {
                context.GL.TexSubImage2D(TextureTarget.Texture2D, 0, x, y, (uint)paddedWidth, (uint)paddedHeight, PixelFormat.Rgba,
                    PixelType.UnsignedByte, start);
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(padded);
        }
    }

    private sealed class Placement
    {
        public Texture? Page { get; set; }

        public Vector4 ScaleAndOffset { get; set; }

        public int Version { get; set; }

        public int Generation { get; set; }

        public int SeenIn { get; set; } = -1;

        public int FramesSeen { get; set; }

        public bool Changes { get; set; }
    }

    private sealed class Page(AtlasPage picture)
    {
        private int _shelfBottom;
        private int _shelfHeight;
        private int _shelfUsed;

        public AtlasPage Picture { get; } = picture;

        public (int X, int Y)? TryTake(int width, int height)
        {
            if (_shelfUsed + width > PageSize || height > _shelfHeight)
            {
                // An empty shelf grows to the picture; otherwise a new shelf is begun above the last.
                int bottom = _shelfUsed == 0 ? _shelfBottom : _shelfBottom + _shelfHeight;
                if (width > PageSize || bottom + height > PageSize)
                {
                    return null;
                }

                (_shelfBottom, _shelfHeight, _shelfUsed) = (bottom, height, 0);
            }

            int x = _shelfUsed;
            _shelfUsed += width;
            return (x, _shelfBottom);
        }
    }
}

/// <summary>A page of the atlas. Its pixels live only on the graphics card.</summary>
internal sealed class AtlasPage(int size) : Texture(size, size);
