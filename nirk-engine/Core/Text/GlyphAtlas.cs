namespace NIRK.Engine;

/// <summary>Where a glyph's picture is kept, and the pixels that it covers, measured from the pen.</summary>
internal readonly record struct Glyph(Texture Texture, Rect Uv, Rect Bounds);

/// <summary>Packs glyph pictures into textures, shelf by shelf, so that a text is drawn in one batch.</summary>
internal sealed class GlyphAtlas(TextureFilter filter)
{
    private const int PageSize = 256;
    private const int Gap = 1;

    private Texture? _page;
    private int _x;
    private int _shelfBottom;
    private int _shelfTop;

    public Glyph Add(GlyphBitmap bitmap)
    {
        var page = MakeRoom(bitmap.Width + Gap, bitmap.Height + Gap);
        for (int y = 0; y < bitmap.Height; y++)
        {
            var row = page.Pixels[(((_shelfBottom + bitmap.Height - 1 - y) * page.Width + _x) * Texture.BytesPerPixel)..];
            for (int x = 0; x < bitmap.Width; x++)
            {
                row[x * Texture.BytesPerPixel + 3] = bitmap.Coverage[y * bitmap.Width + x];
            }
        }

        page.Apply();
        float size = page.Width;
        var uv = new Rect(_x / size, _shelfBottom / size, bitmap.Width / size, bitmap.Height / size);
        _x += bitmap.Width + Gap;
        _shelfTop = Math.Max(_shelfTop, _shelfBottom + bitmap.Height + Gap);
        return new Glyph(page, uv, new Rect(bitmap.Left, bitmap.Bottom, bitmap.Width, bitmap.Height));
    }

    private Texture MakeRoom(int width, int height)
    {
        if (_x + width > _page?.Width)
        {
            (_x, _shelfBottom) = (Gap, _shelfTop);
        }

        if (_page is null || _shelfBottom + height > _page.Height || _x + width > _page.Width)
        {
            _page = NewPage(Math.Max(PageSize, Math.Max(width, height) + Gap));
            _x = _shelfBottom = _shelfTop = Gap;
        }

        return _page;
    }

    private Texture NewPage(int size)
    {
        // White even where it is clear, or filtering would darken the glyphs' edges.
        var page = new Texture(size, size) { Name = "Glyphs", Filter = filter };
        var bytes = page.Pixels;
        bytes.Fill(byte.MaxValue);
        for (int alpha = 3; alpha < bytes.Length; alpha += Texture.BytesPerPixel)
        {
            bytes[alpha] = 0;
        }

        return page;
    }
}
